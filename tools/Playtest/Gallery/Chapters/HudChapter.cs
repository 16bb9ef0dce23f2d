/*
 * Photographs the main screen in four conditions: ordinary, with everything lit at once, with a
 * cash effect and prestige rows on top, and while saving fails. The first three come from one game
 * and add to each other, so their order matters. The last uses a game of its own because it blocks
 * the save path. Much of the crowded state is set directly on the game's objects instead of being
 * played for.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class HudChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // The changed advertising times belong to this copy of the options. They bring the offer
        // forward so that btnAdsBoost is there to tap after the five seconds run below; the
        // save-failure game uses the plain options.
        var options = photographer.Options.WithTable("config_ads.json", table =>
        {
            table["160101"]["firstTime"] = 3;
            table["160101"]["interval"] = 6;
        });
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3, 4)
            .WithCoins(48_200_000).WithCash(1250).WithPrestiges(1), options);
        game.Run(seconds: 1);
        photographer.Take(game, "hud");

        game.Run(seconds: 4);
        game.Tap("btnAdsBoost");
        game.Run(seconds: 2);
        game.Tap("btnSpeedx2");
        game.Run(seconds: 8);
        ShowEverything(game);
        photographer.Take(game, "hud-crowded");

        UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.collect_cash, 2);
        UIManager.Get<UIRoot>()
            .Add(new Column(Space.Medium) { PrestigeRow(0), PrestigeRow(1), PrestigeRow(2) }.Anchored(Anchor.Top, y: -760));
        // A short run catches the cash effect while it is still playing.
        game.Run(seconds: 0.4);
        photographer.Take(game, "hud-cash-and-prestige-rows");

        TakeCannotSave(photographer);
    }

    /// <summary>A folder where the save's temporary file goes makes every save fail until it is gone.</summary>
    private static void TakeCannotSave(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3, 4).WithCoins(48_200_000).WithCash(1250),
            photographer.Options);
        Directory.CreateDirectory(game.SavePath + ".tmp");
        GameDataController.GetInstance().SaveToFile(force: true);
        game.Run(seconds: 1);
        photographer.Take(game, "hud-cannot-save");
    }

    /// <summary>
    /// Shows what would rarely be seen together by setting it by hand. The searches include
    /// inactive widgets because the pop-up and the red points may still be hidden, and the [0]
    /// needs at least one UIPopo in the container.
    /// </summary>
    private static void ShowEverything(HeadlessGame game)
    {
        game.User.SetUserExp(AccountSystem.GetInstance().GetCurMaxExp());
        MapManager.GetInstance().GetCurDistrict().IncCurGainToCollect(3_100_000, 600);
        var side = UIManager.Get<UISideMain>();
        side.UpdateOfflinePopoInfo();
        side.ShowConditionalButtons(new() { [10101] = 86_399, [10102] = 3725, [10103] = 60, [20107] = 8040 });

        var centre = UIManager.Get<UICPosButtonsContainer>();
        centre.FindAll<UIPopo>(includeInactive: true)[0].SetVisible(true);
        foreach (var point in game.Runtime.Scenes.Current.Root.FindAll<RedPoint>(includeInactive: true))
            point.Active = true;
    }

    /// <summary>
    /// Makes one row for each button state from its code: 0 gives an enabled button at level 1, 1 a
    /// disabled one at level 3, and 2 a disabled one at level 1. The texts are samples, written
    /// straight into the labels.
    /// </summary>
    private static UIZengShouCounter PrestigeRow(int code)
    {
        var row = new UIZengShouCounter();
        row.SetPlanetIdAndTrackId(1, 11);
        row._txtPlanetAndDistrict.Text = DataManager.GetInstance().GetPlanetNameById(1);
        (row._txtDistrictRaise.Text, row._txtOfflineDps.Text) = ("x4", "126K /s");
        row.SetTrackLevel(code == 1 ? 3 : 1);
        row.SetButtonStatus(code == 0, code);
        return row;
    }
}
