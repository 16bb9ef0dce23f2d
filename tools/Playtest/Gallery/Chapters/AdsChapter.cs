using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class AdsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var options = photographer.Options.WithTable("config_adsPoint.json", json => json["107"]["maxTimes"] = 0);
        using var game = HeadlessGame.Start(options);
        var box = UICommonConfirm.GetInstance();
        box.OpenAdminBox("2.5M", Runtime.Current.Sprites.Load("ItemIcon/Coin/120101"), null, null);
        game.Run(seconds: 0.5);
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.sell_admin, game.Visible<VideoButton>()
            .Single(button => button.IsWithin(box)), box.GetId());
        photographer.Take(game, "ads-no-video");
    }
}
