/*
 * Checks that a guide with a mask survives interruption and can still be finished. Each case
 * starts a game from a save in which only one guide is left to run, disturbs it with stray taps,
 * the back key and half an hour away, then hands over to FollowUntil, which does only what the
 * screen asks until the case's condition holds. The order matters: the offline popup must hide the
 * guide before its collect button is tapped, and the guide must show again afterwards.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class GuideInterruptionTests
{
    private static readonly Vector2[] Strays = [new(60, 1800), new(1016, 1600), new(1000, 60), new(540, 1500)];

    /// <summary>
    /// Each row pairs a guide and its save with the sign that it is over: a negative saved step, or
    /// for energy_unlock the fifth lock, index 4, reading completed.
    /// </summary>
    public static TheoryData<Def.eGuideId, SaveRecipe, Func<bool>> MaskedGuides => new()
    {
        {
            Def.eGuideId.energy_unlock, Saves.WithVehicles(5).WithRunningVehicles(4).WithCoins(1e9),
            () => ResearchManager.GetInstance().GetEnergyLockInfo()![4].GetStaus() == EnergyLockStatus.completed
        },
        {
            Def.eGuideId.free_auto, Saves.WithVehicles(6).WithRunningVehicles(5).WithResearchDone(),
            () => StepOf(Def.eGuideId.free_auto) < 0
        },
        {
            Def.eGuideId.ufo, Saves.WithVehicles(10).WithRunningVehicles(9).WithResearchDone(), () => StepOf(Def.eGuideId.ufo) < 0
        },
    };

    [Theory]
    [MemberData(nameof(MaskedGuides))]
    public void Stray_taps_the_back_key_and_the_offline_popup_over_a_masked_guide_leave_it_finishable(
        Def.eGuideId id, SaveRecipe save, Func<bool> finished)
    {
        using var game = HeadlessGame.Start(save.WithOnlyGuides(id));
        if (id == Def.eGuideId.ufo)
            game.SummonUfo();
        game.Run(seconds: 1);
        Assert.True(game.Overlay.CheckIsGuideDoing());

        foreach (var point in Strays)
            game.Tap(point);
        game.PressKey(Key.Escape);
        game.Run(seconds: 3);

        // The popup comes up over the guide, which waits for it to close.
        game.Minimise(TimeSpan.FromMinutes(30));
        game.RunUntil(() => UIManager.Get<UIOfflineProfit>().IsVisible(), timeoutSeconds: 5);
        game.Run(seconds: 0.1);
        Assert.False(OverlayShows(game));
        game.Tap("btnCollect");
        if (id == Def.eGuideId.ufo)
            game.SummonUfo();
        game.Run(seconds: 1);
        Assert.True(OverlayShows(game));

        game.FollowUntil(finished);
        // The condition can hold before the overlay has cleared, so the mask gets a second to go.
        game.Run(seconds: 1);
        Assert.False(game.Overlay.IsMaskActive());
    }

    /// <summary>Whether the player sees the guide's mask or finger.</summary>
    private static bool OverlayShows(HeadlessGame game) => game.Overlay.GetContainerUI().Opacity > 0
        && (game.Overlay.IsMaskActive() || game.Overlay.GetFinger().IsHandShown());

    private static int StepOf(Def.eGuideId id) => Models.GetInstance().GetUserInfo().GetGuide().GetGuideCount((int)id);
}
