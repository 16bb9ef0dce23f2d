using System.Runtime.CompilerServices;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Far more taps, frames and videos than any guide asks for.</summary>
    private const int MaxFollowedActions = 20_000;

    public UIFreshGuideMain Overlay =>
        Runtime.Scenes.Current.Get<UIManager>().FindUI(UIManager.eUIId.fresh_guide_main) as UIFreshGuideMain
        ?? throw new PlaytestException("There is no tutorial overlay.");

    /// <summary>
    /// Does what the guide shows, once: reads on in a dialogue, or taps or drags where the finger does, or sits through the ad
    /// that this asked for.
    /// </summary>
    /// <returns>Whether there was anything to do.</returns>
    public bool FollowFinger()
    {
        Runtime.MakeCurrent();
        if (IsAdShowing)
        {
            WatchVideo();
            return true;
        }

        var dialogue = Runtime.Scenes.Current.Get<UIManager>().FindUI(UIManager.eUIId.dialog_main) as UIDialogMain;
        if (dialogue is not null && dialogue.IsVisible())
        {
            if (!dialogue.CanTap())
                return false;
            Tap(Screen.Center);
            return true;
        }

        var finger = Overlay.GetFinger();
        if (!finger.IsHandShown() && !finger.IsArrowShown())
            return false;

        if (finger.IsMoving())
            Drag(finger.GetMove().Start, finger.GetMove().End);
        else
            Tap(finger.GetPos());
        return true;
    }

    /// <summary>
    /// Follows the finger until the guide is done, or has reached a step, and fails if it leaves the player with nothing to do.
    /// </summary>
    public void FollowGuide(UIGuideBase guide, int untilStep = int.MaxValue, double patienceSeconds = 30) => Follow(
        () => guide.IsDone() || guide.GetBigStep() >= untilStep, settle: false, patienceSeconds, $"{guide.GetType().Name}'s end");

    /// <summary>
    /// Follows the finger until the condition holds, and fails if the guides leave the player with nothing to do. After each
    /// tap it lets a frame pass, for a guide that points anew only once it has seen what the tap opened.
    /// </summary>
    public void FollowUntil(
        Func<bool> done, double patienceSeconds = 30, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Follow(done, settle: true, patienceSeconds, what);

    private void Follow(Func<bool> done, bool settle, double patienceSeconds, string what)
    {
        double idle = 0;
        for (int actions = 0; !done(); actions++)
        {
            if (actions > MaxFollowedActions)
                throw new PlaytestException($"The guides went round in circles on the way to {what}.");

            if (FollowFinger())
            {
                idle = 0;
                if (settle)
                    Step();
            }
            else if ((idle += Runtime.FrameSeconds) > patienceSeconds)
            {
                throw new PlaytestException($"The guides showed nothing to follow on the way to {what}.");
            }
            else
            {
                Step();
            }

            CloseCelebrations();
        }
    }

    /// <summary>Takes what a celebration offers, as a player who wants to get on does.</summary>
    private void CloseCelebrations()
    {
        var manager = Runtime.Scenes.Current.Get<UIManager>();
        foreach (var id in (UIManager.eUIId[])[UIManager.eUIId.unlock_new_level, UIManager.eUIId.player_level_up])
        {
            if (manager.FindUI(id) is { } window && window.IsVisible()
                && window.FindAll<Widget>().Find(widget => widget.Name == "btnCollect" && CanReach(widget)) is { } collect)
            {
                Tap(collect);
                return;
            }
        }
    }
}
