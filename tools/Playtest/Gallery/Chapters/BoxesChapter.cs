/*
 * Photographs the message box and the confirm box in each of their forms, then the messages shown
 * after a damaged save. The boxes share one running game and are opened directly with the game's
 * own texts, without callbacks that act. The load messages need a game each, because the files
 * must be written before it launches.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BoxesChapter : IGalleryChapter
{
    // The lines the game itself puts in these boxes: the showroom's question, the lot's refusal and the map's offer.
    private const int StartResearchQuestion = 11025;
    private const int GoToResearch = 10123;
    private const int ResearchBeforeMerging = 11026;
    private const int UnlockTrackQuestion = 11013;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        var messages = UIMsgBox.GetInstance();
        var confirm = UICommonConfirm.GetInstance();
        var coin = game.Runtime.Sprites.Load("Icon/coin");

        messages.ShowMsg(Configures.GetInfo(CommonTexts.NoFreeLot));
        Take("toast");
        game.Run(seconds: 2);

        messages.ShowMsg(Configures.GetInfo(StartResearchQuestion), NotificationCenter.eCallBackEventType.begin_energy_unlocking);
        Take("question");
        game.Tap("btnCancel");

        confirm.OpenBox(Configures.GetInfo(GoToResearch), Configures.GetInfo(ResearchBeforeMerging), cb: null);
        Take("confirm");
        // The confirm box is one shared instance: each call replaces what the last one showed, and
        // it is closed once, after the third picture.
        confirm.OpenUnlockBox(Configures.GetInfo(UnlockTrackQuestion), ZandrelMath.GetFormatMoney(250e6), coin, cb: null);
        Take("confirm-unlock");
        confirm.OpenAdminBox("12,500", coin, adsCb: null, halfCb: null);
        Take("confirm-trade-in");
        confirm.CloseBox();

        // The message after a load that could not use the save: the backup went on, and then both files were damaged.
        TakeLoadMessage(photographer, "load-backup", backup: true);
        TakeLoadMessage(photographer, "load-started-over", backup: false);

        // Uses the game and photographer of the method around it, and gives each box half a second
        // to appear.
        void Take(string name)
        {
            game.Run(seconds: 0.5);
            photographer.Take(game, name);
        }
    }

    private static void TakeLoadMessage(Photographer photographer, string name, bool backup)
    {
        // Built without being launched, which leaves time to put the files in place; Launch below
        // is what reads them.
        using var game = new HeadlessGame(photographer.Options);
        File.WriteAllText(game.SavePath, "damaged");
        // The main save is damaged in both cases, so the backup alone decides the message: a good
        // late-game save lets play go on from it, a damaged one starts the game over.
        if (backup)
            game.WriteSave(Saves.LateGame, game.BackupPath);
        else
            File.WriteAllText(game.BackupPath, "damaged");
        game.Launch();
        game.Run(seconds: 0.5);
        photographer.Take(game, name);
    }
}
