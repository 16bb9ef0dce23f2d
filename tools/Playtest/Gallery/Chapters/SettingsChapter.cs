/*
 * Photographs the settings window, its language list, and the window again after the no-ads
 * purchase has been made through the headless store.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class SettingsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        UISettingsMain.GetInstance().OpenMain();
        game.Run(seconds: 0.5);
        photographer.Take(game, "settings");

        game.Tap("btnLanguage");
        photographer.Take(game, "settings-languages");

        // Clears the language list away so that the settings can be opened afresh.
        UIManager.GetInstance().CloseAllPopupWindows();
        UISettingsMain.GetInstance().OpenMain();
        game.Tap("btnNoAds");
        game.Tap("btnBuyNoAds");
        // The purchase waits for the store's answer, so this must follow the buy tap.
        game.AnswerStore(buy: true);
        game.Run(seconds: 2);
        UISettingsMain.GetInstance().OpenMain();
        game.Run(seconds: 0.5);
        photographer.Take(game, "settings-no-ads");
    }
}
