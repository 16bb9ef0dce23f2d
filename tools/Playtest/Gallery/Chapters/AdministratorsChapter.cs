/*
 * Takes pictures of the administrators' window in one game: with nobody hired, after buying up to
 * the limit and assigning one, and while a skill is being cast. Each picture builds on the state
 * that the one before left.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class AdministratorsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(1e15), photographer.Options);
        var panel = UIManager.Get<UIAdminMain>();
        panel.OpenAdminMainPanel();
        Take("administrators-none");

        for (int i = 0; i < Configures.sys.adminCommon_hireMax; i++)
            game.Tap(panel.GetButtonBuy());
        panel.SetScrollPosition(1);
        game.Tap(panel.GetFirstCounterOfList()!.GetButtonAssign());
        Take("administrators");

        // Relies on the assignment above, which gives the current track the worker that is asked
        // for here.
        AdministratorManager.GetInstance().CastSkill(game.Track.GetCurUsingWorker()!);
        game.Run(seconds: 5);
        Take("administrators-casting");

        void Take(string name)
        {
            game.Run(seconds: 2);
            photographer.Take(game, name);
        }
    }
}
