using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UILoading
{
    private const float FlagLift = 62;

    private Image _imgMainBg = null!;
    private UIProgressBar _progressBar = null!;
    private Image _imgFlag = null!;

    // The title is a name, the same in every language; and at boot no text has been loaded yet.
    protected override Widget BuildLayout() => new Panel
    {
        new Image("Kit/backdrop_space").Fill().Blocking().NightBeside(),
        (_imgMainBg = new Image().Fill().Continued()),
        new Label(TextStyles.Logo.In(Palette.Reward), "ORBIT").Anchored(Anchor.Top, y: -270).Rotated(4),
        new Label(TextStyles.LogoSmall, "HAULERS").Anchored(Anchor.Top, y: -450).Rotated(4),
        (_progressBar = new UIProgressBar(Tone.Orange, 800, 60)
        {
            (_imgFlag = new Image("Loading/flag").Anchored(Anchor.Left, y: FlagLift)),
        }.Docked(Anchor.Bottom, y: 130)),
    };
}
