using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BoxesChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        var messages = UIMsgBox.GetInstance();
        var confirm = UICommonConfirm.GetInstance();
        var coin = game.Runtime.Sprites.Load("Icon/coin");

        messages.ShowMsg(Configures.GetInfo(CommonTexts.NoFreeLot));
        Take("toast");
        game.Run(seconds: 2);

        messages.ShowMsg("Start this research now?", NotificationCenter.eCallBackEventType.begin_energy_unlocking);
        Take("question");
        game.Tap("btnCancel");

        confirm.OpenBox("Activate", "This hero is busy on another track. Bring them here?", cb: null);
        Take("confirm");
        confirm.OpenUnlockBox("Open this track?", "250M", coin, cb: null);
        Take("confirm-unlock");
        confirm.OpenAdminBox("12,500", coin, adsCb: null, halfCb: null);
        Take("confirm-trade-in");

        void Take(string name)
        {
            game.Run(seconds: 0.5);
            photographer.Take(game, name);
        }
    }
}
