/*
 * Photographs coins being earned on the track, then the speed-up effect with flying coins, then
 * the new-level announcement, all in one continuing game.
 */
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Payout;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class PayoutChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(7, 6).WithTrackLevel(7), photographer.Options);
        // Waits for the first payout text itself, since a fixed time would miss it if vehicle
        // speeds changed.
        game.RunUntil(() => game.Visible<RichTiaoZi>().Count > 0);
        game.Run(seconds: 0.4);
        photographer.Take(game, "payout-lap");

        TrackEffectManager.GetInstance()!.SetSpeedupTrackEffectVisible(true);
        UIManager.Get<UIRoot>().PlayCoinFlyAnimation(new(110, 280), new(372, 1706), new(200, 400), new(700, 800));
        game.Run(seconds: 0.7);
        photographer.Take(game, "payout-boosted");

        // The event is raised directly, with no upgrade bought.
        MapManager.GetInstance().TriggerEvent_TrackLevelUp(11, 6);
        game.Run(seconds: 2);
        photographer.Take(game, "new-level");
    }
}
