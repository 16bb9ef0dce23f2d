using System.CommandLine;
using OrbitHaulers.Playtest.Gallery;

return new RootCommand("Plays Orbit Haulers without a window.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
