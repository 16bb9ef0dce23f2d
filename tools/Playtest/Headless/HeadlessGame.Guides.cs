namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    public UIFreshGuideMain Overlay => Runtime.Scenes.Current.Get<UIManager>().FindUI(UIManager.eUIId.fresh_guide_main) as UIFreshGuideMain
        ?? throw new PlaytestException("There is no tutorial overlay.");

    /// <summary>Does what the guide shows, once: reads on in a dialogue, or taps or drags where the finger does.</summary>
    /// <returns>Whether there was anything to do.</returns>
    public bool FollowFinger()
    {
        Runtime.MakeCurrent();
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

    /// <summary>Follows the finger until the guide is done, or has reached a step, and fails if it leaves the player with nothing to do.</summary>
    public void FollowGuide(UIGuideBase guide, int untilStep = int.MaxValue, double patienceSeconds = 30)
    {
        double idle = 0;
        while (!guide.IsDone() && guide.GetBigStep() < untilStep)
        {
            if (FollowFinger())
                idle = 0;
            else if ((idle += Runtime.FrameSeconds) > patienceSeconds)
                throw new PlaytestException($"The guide waits at step {guide.GetBigStep()} with nothing to follow.");
            else
                Step();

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
