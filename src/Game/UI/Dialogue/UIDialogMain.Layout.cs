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
                (_txtDialogContent = new Label(TextStyles.Body with { Size = 46 }).Wrapped().Sized(800, 240).At(0, 42)),
                new Image("Dialog/next").At(412, -66),
            }.Sized(960, 420).At(0, 870).Scaled(BubbleRestScale).With(_basescaleDialog).Inactive()),
        }),
    };
}
