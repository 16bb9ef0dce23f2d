using System.Runtime.CompilerServices;

namespace OrbitHaulers.Game.Tests.Tutorials;

/// <summary>A player who does only what the guides show: reads each line of a dialogue, and taps where the finger points.</summary>
internal static class FollowingTheFinger
{
    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    /// <summary>Follows the guides until the condition holds; fails when they show nothing to do for the given time.</summary>
    public static void FollowUntil(this HeadlessGame game, Func<bool> done, double patienceSeconds = 10,
        [CallerArgumentExpression(nameof(done))] string what = "")
    {
        int waited = 0;
        while (!done())
        {
            if (TryAct(game))
            {
                waited = 0;
                continue;
            }

            game.Step();
            if (++waited * Runtime.FrameSeconds > patienceSeconds)
                throw new PlaytestException($"The guides showed nothing to do for {patienceSeconds} s, short of {what}.");
        }
    }

    /// <summary>Does the one thing that the screen asks for, if it asks for anything yet.</summary>
    private static bool TryAct(HeadlessGame game)
    {
        if (game.IsAdShowing)
        {
            game.WatchVideo();
            return true;
        }

        // A new level is celebrated first; the player takes what the panel offers and goes on.
        if (UIManager.Find<UIUnlockNewLevel>() is { } panel && panel.IsVisible()
            && panel.FindAll<Widget>().Find(widget => widget.Name == "btnCollect" && game.CanReach(widget)) is { } collect)
        {
            game.Tap(collect);
            return true;
        }

        if (UIManager.Find<UIDialogMain>() is { } dialogue && dialogue.IsVisible())
        {
            if (!dialogue.CanTap())
                return false;

            game.Tap(Screen.Center);
            return true;
        }

        var finger = Overlay.GetFinger();
        if (!finger.IsHandShown() && !finger.IsArrowShown())
            return false;

        // The guide sees what the tap did only in the next frame, and points anew there.
        game.Tap(finger.GetPos());
        game.Step();
        return true;
    }
}
