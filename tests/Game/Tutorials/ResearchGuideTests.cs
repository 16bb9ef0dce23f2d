/*
 * Follows the guides that teach research, from the shop button to a completed energy lock. The
 * main guide starts once a merge reaches the lock's level, and the lock's status tells the tests
 * how far the player has come. Two further guides cover only the first lock and have to be enabled
 * by hand after the game has started. Those are also checked for giving way when the lock changes
 * status without them.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Research;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class ResearchGuideTests
{
    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    /// <summary>
    /// Reads the lock from the manager at each call, so a condition passed to FollowUntil sees its
    /// current status.
    /// </summary>
    private static EnergyLockInfo Lock(int level) => ResearchManager.GetInstance().GetEnergyLockInfo()![level];

    /// <summary>Two vehicles that merge into the level at which the lock can be begun.</summary>
    private static SaveRecipe OneMergeShortOf(int lockLevel, params Def.eGuideId[] guides) =>
        Saves.WithVehicles(lockLevel, lockLevel).WithResearchDone().WithCoins(1e9).WithOnlyGuides(guides);

    /// <summary>
    /// Both guided locks take the same path but open with a different line of dialogue, which shows
    /// that the guide picks its text by lock.
    /// </summary>
    [Theory]
    [InlineData(4, 20020)]
    [InlineData(7, 20024)]
    public void Doing_what_the_finger_shows_takes_a_guided_lock_from_the_shop_button_to_completed(int level, int firstLine)
    {
        using var game = HeadlessGame.Start(OneMergeShortOf(level, Def.eGuideId.energy_unlock));
        // For the lock at 4, two level 4 vehicles become a level 5, and the guide starts from
        // there.
        game.Merge(1, 0);
        game.FollowUntil(() => UIManager.Get<UIDialogMain>().CanTap());
        Assert.Equal([Configures.GetInfo(firstLine)], game.Texts(UIManager.Get<UIDialogMain>()));

        game.FollowUntil(() => Lock(level).GetStaus() == EnergyLockStatus.completed);
        // The lock is completed before the guide has let go. The extra second gives it time to
        // drop the mask and stop.
        game.Run(seconds: 1);
        Assert.False(Overlay.IsMaskActive());
        Assert.False(Overlay.GetGuide<UIGuideEnergyUnlock>()!.IsDoing());
    }

    [Fact]
    public void A_shop_opened_away_from_a_running_research_is_scrolled_to_its_card_before_the_finger_shows()
    {
        using var game = HeadlessGame.Start(OneMergeShortOf(4, Def.eGuideId.energy_unlock));
        game.Merge(1, 0);
        game.FollowUntil(() => Lock(4).GetStaus() == EnergyLockStatus.unlocking);
        var shop = UITanGeCheMain.GetInstance();
        shop.CloseTanGeCheMain();
        shop.OpenTanGeCheMain(30);
        // Makes sure the shop really opened away from the card: no counter exists for the lock at
        // this point. Without this check the test could pass with the card already in view.
        Assert.Null(shop.GetEnergyLockCounter(Lock(4)));

        game.FollowUntil(() => Lock(4).GetStaus() == EnergyLockStatus.completed);
    }

    /// <summary>
    /// Each guide is paired with the status its own step would lead to, so applying the action
    /// makes that step pointless.
    /// </summary>
    public static TheoryData<Def.eGuideId, Action<EnergyLockInfo>> FirstLockGuides => new()
    {
        { Def.eGuideId.energy_begin_unlock, info => info.SetStatus(EnergyLockStatus.unlocking) },
        { Def.eGuideId.energy_complete_unlock, info => info.SetStatus(EnergyLockStatus.completed) },
    };

    /// <summary>
    /// Plays two separate games. The first follows the finger to the end. In the second the status
    /// is changed by code while the mask is up, and a single frame must be enough to lift it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstLockGuides))]
    public void A_first_lock_guide_finishes_by_the_finger_and_stands_down_when_the_lock_moves_on_without_it(
        Def.eGuideId id, Action<EnergyLockInfo> moveOn)
    {
        using (var game = Start(id))
        {
            game.FollowUntil(() => StepOf(id) == UIGuideBase.END_VALUE);
            Assert.False(Overlay.IsMaskActive());
        }

        using (var game = Start(id))
        {
            game.RunUntil(() => Overlay.IsMaskActive());
            moveOn(Lock(4));
            game.Step();
            Assert.False(Overlay.IsMaskActive());
            // Standing down is not finishing: the stored count stays at 0 and does not become
            // END_VALUE.
            Assert.Equal(0, StepOf(id));
        }

        static int StepOf(Def.eGuideId id) => Models.GetInstance().GetUserInfo().GetGuide().GetGuideCount((int)id);
    }

    /// <summary>Switched on as they are not shipped, with the first lock ready for the guide's step.</summary>
    private static HeadlessGame Start(Def.eGuideId id)
    {
        // Unlike the other saves here, this one leaves out WithResearchDone, so the first lock is
        // still there to be worked on.
        var game = HeadlessGame.Start(Saves.WithVehicles(5).WithCoins(1e9).WithOnlyGuides(id));
        if (id == Def.eGuideId.energy_complete_unlock)
        {
            // Pays to skip the waiting time, which leaves the lock ready for the step this guide
            // teaches.
            ResearchManager.GetInstance().UseCashToUnlockImmediately(Lock(4));
        }

        UIGuideBase guide = id == Def.eGuideId.energy_begin_unlock
            ? Overlay.GetGuide<UIGuideEnergyBeginUnlock>()!
            : Overlay.GetGuide<UIGuideEnergyCompleteUnlock>()!;
        // Can only be set once the game is running, because the guide is found through the
        // overlay.
        guide.Enabled = true;
        return game;
    }
}
