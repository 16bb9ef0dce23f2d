/*
 * Shows a full-screen mock ad that counts down before its close button appears. OpenAdsTest makes
 * the window visible and shows the first number; from then on Update lowers it by one every
 * Def.FPS_DEFAULT visible frames. Both paths go through ShowCountdown, which keeps number, label
 * and button in step.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Services.Ads.Window;

/// <summary>A mock interstitial whose close button appears after a countdown. Nothing in the game opens it.</summary>
public sealed class UIAdsTest : UIBase
{
    private const int CountdownSeconds = 5;

    private Label _txtCountdown = null!;
    private Button _btnClose = null!;
    /// <summary>
    /// Starts at 1 so that the first visible frame doesn't already take the countdown from 5 to 4.
    /// </summary>
    private int _frames = 1;
    private int _secondsLeft;

    public void OpenAdsTest()
    {
        SetVisible(true, false, false);
        ShowCountdown(CountdownSeconds);
    }

    protected override void Update()
    {
        // The visibility test comes first, so hidden frames aren't counted.
        if (IsVisible() && _frames++ % Def.FPS_DEFAULT == 0)
            ShowCountdown(_secondsLeft - 1);
    }

    protected override Widget BuildLayout() => new Panel
    {
        new Image("Kit/backdrop_space").Fill().Blocking().NightBeside(),
        new ScrollView { new Image("Loading/loading_main_bg") }.Fill(new Insets(Top: FullScreenFrame.HeaderHeight)),
        new Image("Kit/window_header").Docked(Anchor.Top),
        (_btnClose = new CloseButton(() => Close(bNotPlayAudio: false)).Anchored(Anchor.TopRight, -76, -64)),
        (_txtCountdown = new Label(TextStyles.Title).Anchored(Anchor.TopRight, -76, -64)),
    };

    private void ShowCountdown(int seconds)
    {
        _secondsLeft = seconds;
        _txtCountdown.Text = $"{seconds}";
        // Label and button share one spot, so one is hidden while the other shows. The count runs
        // on below zero, which is why the test is a range and not equality with 0.
        _txtCountdown.Active = seconds >= 1;
        _btnClose.Opacity = seconds >= 1 ? 0 : 1;
    }
}
