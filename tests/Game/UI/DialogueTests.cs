/*
 * Tests the dialogue window: how taps lead through its lines, where the speaker places herself,
 * and how it ends when another window opens. Times are given in game seconds and run by the
 * harness, so the checks fall at fixed points of the animations. The speaker's footprint is a list
 * with her figure first and her bubble second, and the placement test relies on that order.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static UIDialogMain Dialogue => UIManager.Get<UIDialogMain>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_line_takes_one_tap_anywhere_and_hasty_taps_skip_nothing(bool mirrored)
    {
        // The first line comes back at the end, so the window has to go by position in the list
        // and not by the line's id.
        List<int> lines = [20002, 20003, 20002];
        Dialogue.BeginDialog(lines, mirrored);
        foreach (int line in lines)
        {
            _game.Run(seconds: 0.6);
            // Comes 0.6 seconds into the line and is too early to pass it: three seconds later the
            // same line is still there in full.
            _game.Tap(Screen.Center);
            _game.Run(seconds: 3);
            Assert.Equal([Configures.GetInfo(line)], _game.Texts(Dialogue));
            var avatar = Dialogue.FindAll<BaseMove>().Single().GetPos();
            Assert.Equal(mirrored, avatar.X > 0);
            // This tap passes the line, and it works far from the bubble. The one right after it
            // is hasty and must not skip the next line.
            _game.Tap(new Vector2(50, 1800));
            _game.Tap(Screen.Center);
        }

        // After the last line the window takes about a second to leave: it is still visible at 0.8
        // seconds and gone at 1.1.
        _game.Run(seconds: 0.8);
        Assert.True(Dialogue.IsVisible());
        _game.Run(seconds: 0.3);
        Assert.False(Dialogue.IsVisible());
    }

    /// <param name="subject">Left, bottom, width and height of what the line is about; none for no subject.</param>
    [Theory]
    [InlineData(null, false, false, false)]
    [InlineData(new float[] { 800, 200, 200, 150 }, false, false, false)]
    [InlineData(new float[] { 40, 200, 360, 150 }, false, false, true)]
    [InlineData(new float[] { 40, 200, 360, 150 }, true, false, true)]
    [InlineData(new float[] { 700, 200, 360, 150 }, true, false, false)]
    [InlineData(new float[] { 100, 800, 880, 400 }, false, true, false)]
    [InlineData(new float[] { 140, 400, 800, 1150 }, false, true, false)]
    public void She_speaks_from_the_edge_that_leaves_her_subject_in_view(
        float[]? subject, bool mirrored, bool atTop, bool endsMirrored)
    {
        // A subject from 40 to 400 across lies on the left, so she ends up mirrored whichever side
        // was asked for. One from 700 to 1060 sends her to the other side even if mirrored was
        // asked. One from 100 to 980 leaves no room beside it, so she moves to the top.
        Rect? rect = subject is null ? null : new Rect(subject[0], subject[1], subject[2], subject[3]);
        Dialogue.BeginDialog([20002], mirrored, rect);
        _game.Run(seconds: 1.5);

        Assert.Equal((atTop, endsMirrored), (Dialogue.IsAtTop(), Dialogue.IsMirrored()));
        var footprint = Dialogue.GetFootprint();
        // Without a subject there is nothing to keep clear, so only her place is checked.
        if (rect is { } clear)
            Assert.DoesNotContain(footprint, part => part.Overlaps(clear));

        // Her bubble is on the screen, she is where the footprint says, and so are her words.
        Assert.True(Screen.Bounds.Contains(footprint[1].Min) && Screen.Bounds.Contains(footprint[1].Max), $"{footprint[1]}");
        var avatar = ((Widget)Dialogue.FindAll<BaseMove>().Single().Owner).ScreenRect;
        Assert.True(Vector2.Distance(avatar.Center, footprint[0].Center) < 2, $"{avatar} against {footprint[0]}");
        Assert.True(footprint[1].Contains(Dialogue.FindAll<Label>().Single().ScreenRect.Center));
    }

    /// <summary>
    /// The two times catch the dialogue while it is still coming in and once it has settled.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(2)]
    public void A_window_on_top_ends_the_dialogue_with_one_close_sound(double afterSeconds)
    {
        Dialogue.BeginDialog([20002], false);
        _game.Run(afterSeconds);
        UICommonReward.GetInstance().BeginCollectReward(new Dictionary<int, int> { [ID_DEFINE.CASH] = 1 }, 1);
        _game.Run(seconds: 0.6);
        Assert.False(Dialogue.IsVisible());
        _game.Run(seconds: 2);
        // Exactly one sound with this ending over the whole run, so the dialogue must not close a
        // second time while the reward window stays on top.
        Assert.Single(_game.Sounds, sound => sound.EndsWith("/23", StringComparison.Ordinal));
    }
}
