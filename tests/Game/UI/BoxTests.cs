/*
 * Covers the two small boxes of the game: the message box, which is either a passing toast or a
 * question, and the confirmation box with its three layouts. The event type passed to Show decides
 * between toast and question. The tests step through time to check how long a toast lives, and tap
 * buttons to check that the right callback runs while the box is still open.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using static OrbitHaulers.Game.Core.NotificationCenter;

namespace OrbitHaulers.Game.Tests.UI;

public class BoxTests
{
    [Fact]
    public void A_toast_holds_rises_and_ends_and_drops_a_second_one()
    {
        using var game = HeadlessGame.Start();
        Show("First");
        var label = game.Visible<Label>().Single(label => label.Text == "First");
        var rest = label.ScreenPosition;
        // The toast is still at rest at 0.9 seconds, has risen by 20 at 1.4 and is gone at 1.85.
        game.Run(seconds: 0.9);
        Show("Second");
        // The second message is dropped, not queued: the label keeps its text and its place.
        Assert.Equal(("First", rest), (label.Text, label.ScreenPosition));
        // A toast does not catch presses, so a hit test on its own label must not find the box.
        Assert.Null(Pointer.HitTest(rest)?.FindAbove<UIMsgBox>());

        game.Run(seconds: 0.5);
        Assert.Equal(rest.Y + 20, label.ScreenPosition.Y, tolerance: 1);
        game.Run(seconds: 0.45);
        Assert.False(UIMsgBox.GetInstance().IsVisible());

        Show("Third");
        // The same label is used again, so it must be back at its resting place after the earlier
        // rise.
        Assert.Equal(("Third", rest), (label.Text, label.ScreenPosition));
    }

    [Theory]
    [InlineData("btnYes")]
    [InlineData("btnCancel")]
    public void A_question_outlasts_a_toast_and_blocks_the_screen_until_it_is_answered(string answer)
    {
        using var game = HeadlessGame.Start();
        Show("Passing");
        // Any type but none makes this a question. It replaces the toast at once and, unlike a
        // toast, is still there after five seconds.
        Show("Question", eCallBackEventType.begin_energy_unlocking);
        game.Run(seconds: 5);
        Assert.Contains("Question", game.Texts());
        Assert.DoesNotContain("Passing", game.Texts());
        // A point in the far corner also hits the box, which shows that the question covers the
        // whole screen.
        Assert.NotNull(Pointer.HitTest(new Vector2(10))?.FindAbove<UIMsgBox>());

        game.Tap(answer);
        Assert.False(UIMsgBox.GetInstance().IsVisible());
    }

    [Theory]
    [InlineData("btnConfirm", UICommonConfirmType.Common, "confirm")]
    [InlineData("btnUnlock", UICommonConfirmType.UnlockPlanet, "unlock")]
    [InlineData("btnAdsSell", UICommonConfirmType.Admin, "video")]
    [InlineData("btnHalfSell", UICommonConfirmType.Admin, "half")]
    [InlineData(nameof(CloseButton), UICommonConfirmType.Admin, "")]
    public void A_button_runs_its_own_callback_before_the_box_closes(string button, UICommonConfirmType layout, string expected)
    {
        using var game = HeadlessGame.Start();
        var box = UICommonConfirm.GetInstance();
        string heard = "";
        // Builds a callback that adds its name while the box is visible, or "too late" once it has
        // closed. Names are appended, so a second callback running by mistake would show up in the
        // text.
        Action Note(string name) => () => heard += box.IsVisible() ? name : "too late";

        // Opened in the common layout first in each case. The other layouts then take over the
        // open box and must replace its question.
        box.OpenBox("Yes", "Sure?", Note("confirm"));
        if (layout == UICommonConfirmType.UnlockPlanet)
            box.OpenUnlockBox("Unlock?", "5", null, Note("unlock"));
        else if (layout == UICommonConfirmType.Admin)
            box.OpenAdminBox("5", null, Note("video"), Note("half"));
        game.Run(seconds: 0.5);
        Assert.Equal(layout == UICommonConfirmType.Common, game.Texts(box).Contains("Sure?"));

        // Searched for inside the box only, as other windows can have a button of the same name.
        game.Tap(button, box);
        Assert.Equal((expected, false), (heard, box.IsVisible()));
        // Only the close button logs this event. It runs no callback, so the expected text for it
        // is empty.
        Assert.Equal(button == nameof(CloseButton), game.Events.Contains(new StatsEvent(14101, StatsActionType.Close)));
    }

    private static void Show(string text, eCallBackEventType type = eCallBackEventType.none) =>
        NotificationCenter.GetInstance().ShowMsgBox(text, type);
}
