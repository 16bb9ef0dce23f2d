/*
 * Follows one adventure in a single game: its offers, the journey, a watched video, the arrival,
 * the rewards and the wait for a refresh. Every picture shows the state that the taps before it
 * left, so the order of the steps is fixed.
 */
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class AdventureChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // The weight is changed through the options because they have to be in place before the
        // game starts.
        var options = photographer.Options.WithTable("config_adventure.json", table => table["3"]["weight"] = 100);
        using var game = HeadlessGame.Start(Saves.Default, options);
        UIManager.Get<UIAdventureMain>().OpenAdventureMain();
        game.Run(seconds: 0.5);
        photographer.Take(game, "adventure-first-offers");

        game.Tap("btnBeginAdventure", game.Widget("adventure2"));
        photographer.Take(game, "adventure-under-way");

        game.Tap("btnAdventureAds");
        game.WatchVideo();
        photographer.Take(game, "adventure-video-cooldown");

        // The restart counts three hours as spent away, which is how the adventure comes to its
        // end.
        game.Restart(away: TimeSpan.FromHours(3));
        game.Run(seconds: 1.1);
        var window = UIManager.Get<UIAdventureMain>();
        window.OpenAdventureMain();
        photographer.Take(game, "adventure-arrived");

        game.Tap("btnCollectAdventure");
        game.Run(seconds: 1);
        photographer.Take(game, "adventure-rewards");

        window.OpenAdventureMain();
        game.Tap("btnRefreshAdventures");
        photographer.Take(game, "adventure-refresh-wait");
    }
}
