using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Play;

/// <summary>The bot's hand on the headless game: every move goes through the pointer or a key, as a player's would.</summary>
internal sealed class Hand(HeadlessGame game, Pace pace, TextWriter? trace)
{
    /// <summary>The cash counter at the top of the screen.</summary>
    public int Cash => game.Cash;

    /// <summary>Taps the button, after scrolling to it; false if something else would take the tap.</summary>
    public bool Tap(Pressable button)
    {
        button.Parent?.FindAbove<ScrollView>()?.Reveal(button);
        if (!game.CanReach(button))
            return false;

        game.Tap(button.ScreenRect.Center);
        game.Run(0.3);
        return true;
    }

    /// <summary>Whether the button lies on the screen, whatever covers it.</summary>
    public bool CanSee(Pressable button) => Screen.Bounds.Contains(button.ScreenRect.Center);

    public void TapLot(int lot) => game.TapLot(lot);

    public void Merge(int from, int onto) => game.Merge(from, onto, pace.DragSeconds());

    public void SendToTrack(int lot) => game.SendToTrack(lot, pace.DragSeconds());

    public void Recycle(int lot) => game.Recycle(lot, pace.DragSeconds());

    public void TapUfo()
    {
        game.TapUfo();
        game.Run(0.3);
    }

    public void AnswerStore(bool buy) => game.AnswerStore(buy);

    public void Back()
    {
        game.PressKey(Key.Escape);
        game.Run(0.3);
    }

    /// <summary>Does what the guide's finger shows, if one is up, or reads on in its dialogue.</summary>
    public bool FollowGuide()
    {
        if (!game.FollowFinger())
            return false;

        trace?.WriteLine("follow the guide");
        return true;
    }

    /// <summary>A guide is under way, or has darkened the screen: the player does what it shows and nothing else.</summary>
    public bool GuideHolds => game.Overlay.CheckIsGuideDoing() || game.Overlay.IsMaskActive();
}
