using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Dialogue;

public sealed partial class UIDialogMain
{
    private const float AvatarHideX = -780;
    private const float AvatarShowX = -300;

    private readonly BaseMove _basemoveAvatar = new();
    private readonly BaseScale _basescaleDialog = new()
    {
        m_fInitScale = BubbleRestScale,
        m_fMaxScale = 1 / BubbleRestScale,
        m_bHalfHalt = true,
    };

    private Widget _goBottom = null!;
    private Widget _groupDialog = null!;
    private Image _imgNpcAvatar = null!;
    private Image _imgDialogPopo = null!;
    private Label _txtDialogContent = null!;
    private Image _imgNext = null!;

    /// <summary>
    /// Where the parts lie on each edge, in the group's space. On the bottom edge she stands beside a speech bubble; on the top
    /// edge she sits, smaller, at one end of a banner, so that the board and the windows below stay in view.
    /// </summary>
    private static readonly Stage BottomStage = new(
        AvatarX: AvatarShowX, AvatarY: 330, AvatarScale: 1, Type: TextStyles.Speech,
        Bubble: new Rect(-480, 660, 960, 420), Text: new Rect(-400, 792, 800, 240), NextAt: new(412, 804));

    private static readonly Stage TopStage = new(
        AvatarX: -378, AvatarY: -188, AvatarScale: 0.5f, Type: TextStyles.Message,
        Bubble: new Rect(-520, -360, 1040, 340), Text: new Rect(-200, -310, 650, 260), NextAt: new(470, -320));

    // The shade is light, because she talks about what lies beneath it.
    protected override Widget BuildLayout() => new Panel
    {
        new Shade().Faded(0.5f),
        new Button(onClick: OnTapMe).Fill(),
        (_goBottom = new Widget
        {
            (_imgNpcAvatar = new Image().Sized(504, 672).At(AvatarHideX, 330).With(_basemoveAvatar)),
            (_groupDialog = new Widget
            {
                (_imgDialogPopo = new Image().Fill()),
                (_txtDialogContent = new Label(TextStyles.Speech).Wrapped().Sized(800, 240).At(0, 42)),
                (_imgNext = new Image("Dialog/next").At(412, -66)),
            }.Sized(960, 420).At(0, 870).Scaled(BubbleRestScale).With(_basescaleDialog).Inactive()),
        }),
    };

    /// <param name="Bubble">The bubble's rectangle; the text and the next mark lie within it.</param>
    private sealed record Stage(
        float AvatarX, float AvatarY, float AvatarScale, Rect Bubble, Rect Text, Vector2 NextAt, TextStyle Type)
    {
        /// <summary>The avatar's rectangle when she has slid in, mirrored or not.</summary>
        public Rect Avatar(bool mirrored) =>
            Rect.Around(new Vector2(mirrored ? -AvatarX : AvatarX, AvatarY), new Vector2(504, 672) * AvatarScale);
    }
}
