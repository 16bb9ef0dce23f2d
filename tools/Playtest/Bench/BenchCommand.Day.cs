using System.Globalization;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Bench;

internal static partial class BenchCommand
{
    private const int FramesPerHour = 60 * 60 * 60;

    /// <summary>A picture every ten seconds of game time: enough to keep every cache of the drawing in use.</summary>
    private const int FramesPerPicture = 600;

    /// <summary>
    /// Plays a late game for hours of game time, frame by frame. Each hour it opens a window as a player would and travels to
    /// the next track, so that every window's and every planet's pictures come and go.
    /// </summary>
    private static int MeasureDay(int hours)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        using var frame = new CpuFrame(Width, Height);
        var map = MapManager.GetInstance();
        var tracks = map.GetPlanetDic().Values
            .SelectMany(planet => planet.GetTrackDic().Keys.Select(track => (planet.GetId(), track)))
            .ToList();
        frame.Render(game.Runtime.Draw);
        var board = ShownWindows(game);
        Console.WriteLine($"bench: at the start {Memory()}");

        for (int hour = 0; hour < hours; hour++)
        {
            OpenAsAPlayer(game, frame, Openers[hour % Openers.Length]);
            ReturnToBoard(game, board);
            var (planet, track) = tracks[hour % tracks.Count];
            map.EnterDistrict(planet, track, bCanTriggerOfflinePanel: false);
            for (int played = 0; played < FramesPerHour; played += FramesPerPicture)
            {
                game.Step(FramesPerPicture);
                frame.Render(game.Runtime.Draw);
            }

            // What the headless game records of the sounds and events, for the playtests to read, is not the game's memory.
            game.Sounds.Clear();
            game.Events.Clear();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench: after {hour + 1} h of game time {Memory()}"));
        }

        return 0;
    }
}
