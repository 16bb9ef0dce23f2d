using System.CommandLine;
using OrbitHaulers.Playtest;
using OrbitHaulers.Playtest.Gallery;

return new RootCommand("Plays Orbit Haulers without a window.")
{
    GalleryCommand.Create(),
    SaveCommand.Create(),
}.Parse(args).Invoke();
