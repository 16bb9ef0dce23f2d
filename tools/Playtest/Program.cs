/*
 * Gathers the subcommands under one root command, runs the one that the arguments name, and
 * returns its result as the exit code.
 */
using System.CommandLine;
using OrbitHaulers.Playtest;
using OrbitHaulers.Playtest.Bench;
using OrbitHaulers.Playtest.Gallery;
using OrbitHaulers.Playtest.Monkey;
using OrbitHaulers.Playtest.Play;

return new RootCommand("Plays Orbit Haulers without a window.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    SaveCommand.Create(),
    MoneyCommand.Create(),
    PlayCommand.Create(),
}.Parse(args).Invoke();
