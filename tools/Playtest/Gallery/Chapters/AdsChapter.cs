/*
 * Takes pictures of what the game shows around video ads. Shoot pictures a confirm box whose video
 * button has no video to offer, then ShootBoostWindow starts a second game for the boost window,
 * its bonus and the test ad.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class AdsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // The limit is changed in the options, before the start, so that the game begins with no
        // views left at this ad point.
        var options = photographer.Options.WithTable("config_adsPoint.json", json => json["107"]["maxTimes"] = 0);
        using var game = HeadlessGame.Start(options);
        var box = UICommonConfirm.GetInstance();
        box.OpenAdminBox("2.5M", Runtime.Current.Sprites.Load("ItemIcon/Coin/120101"), null, null);
        game.Run(seconds: 0.5);
        // Single throws unless exactly one visible video button lies within the box, so a changed
        // box stops the chapter here.
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.sell_admin, game.Visible<VideoButton>()
            .Single(button => button.IsWithin(box)), box.GetId());
        photographer.Take(game, "ads-no-video");
        ShootBoostWindow(photographer);
    }

    private static void ShootBoostWindow(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, photographer.Options);
        var window = UIManager.Get<UIAds>();
        // One short of the maximum, so that the single video watched below is the one that
        // completes the count: with a maximum of 5, this sets 4.
        AdsManager.GetInstance().SetWatchAdsTimes(AdsManager.GetInstance().GetAdsCfg().maxCount - 1);
        game.Tap("btnAdsMain");
        game.Run(seconds: 0.5);
        photographer.Take(game, "boost");
        game.Tap("btnWatchAds", window);
        game.WatchVideo();
        photographer.Take(game, "boost-bonus");
        UIManager.Get<UIAdsTest>().OpenAdsTest();
        photographer.Take(game, "test-ad");
    }
}
