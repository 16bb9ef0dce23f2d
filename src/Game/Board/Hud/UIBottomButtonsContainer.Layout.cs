/*
 * Builds the bottom bar from equally spaced places, and the planet button above its right end. A
 * place index times ButtonPitch gives the horizontal position of both the sockets and the buttons,
 * so the two stay aligned. BuildLayout and its two helpers for the ads and planet buttons fill the
 * fields through which Mainloop and OnEnterTrack update the bar later; until then these are null.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UIBottomButtonsContainer
{
    private const int Places = 5;
    private const float ButtonWidth = 192;
    /// <summary>
    /// Leaves a gap of 20 between buttons 192 wide. The last place starts at 20 + 4 * 212 = 868 and
    /// ends at 1060.
    /// </summary>
    private const float ButtonPitch = 212;

    private BarButton _btnOpenBigMap = null!;
    private BarButton _btnOpebAdsMain = null!;
    private Tag _flagShop = null!;
    private RedPoint _groupTrackManagerRedPoint = null!;
    private Image _imgCoinIcon = null!;
    private Label _txtAdsLeftTime = null!;
    private Label _txtPromote = null!;
    /// <summary>
    /// Carries the same text as _txtPromote in the reward colour, so a caller can switch between
    /// the two labels without writing a text.
    /// </summary>
    private Label _txtPromote_HasAdsEffect = null!;
    private Widget _groupCoinAndPromote = null!;
    private Image _imagPlay = null!;

    protected override Widget BuildLayout() => new Panel
    {
        new Image("Main/bottom_bar")
        {
            // The sockets come before the buttons, so that a button lies over its socket. They
            // start 12 further right and are 24 narrower, which centres them behind it.
            Enumerable.Range(0, Places).Select(Socket),
            (_btnOpenBigMap = FeatureButton(0, "Icon/map", HudTexts.Map, OnClickButton_OpenBigMapMain).Guided("btnBigMap")),
            FeatureButton(1, "Icon/talent", HudTexts.Talents, OnClickButton_OpenTalentMain).Guided("btnTalent"),
            (_btnOpebAdsMain = BuildAdsButton().Guided("btnAdsMain").Placed(20 + 2 * ButtonPitch, -10, ButtonWidth, 154)),
            FeatureButton(3, "Icon/bag", HudTexts.Bag, OnClickButton_OpenItemBagMain).Guided("btnItemBag"),
            FeatureButton(4, "Icon/shop", HudTexts.Shop, OnClickButton_OpenShoppinmallMain).Guided("btnShop").With(
                _flagShop = new Tag(Tone.Red, Configures.GetInfo(HudTexts.Free))
                    .Scaled(0.85f).Rotated(-8).Anchored(Anchor.TopRight, -40, 12).Inactive()),
        }.Blocking().High(148).FillWidth(Anchor.Bottom),
        BuildPlanetButton().Guided("btnPlanetUnlock").Anchored(Anchor.BottomRight, -64, 670),
    };

    /// <summary>Holds a button's place until its feature opens, and is covered by it afterwards.</summary>
    private static Image Socket(int place) =>
        new Image("Kit/caption_pill") { new Image("Icon/lock").Sized(56).Faded(0.4f) }
            .Placed(32 + place * ButtonPitch, 34, ButtonWidth - 24, 88);

    /// <summary>
    /// Place 3, for example, starts at 20 + 3 * 212 = 656. The ads button isn't made here, since it
    /// is taller and has a picture of its own, but it follows the same horizontal rule.
    /// </summary>
    private static BarButton FeatureButton(int place, string icon, int captionId, Action? onClick = null) =>
        new BarButton(ButtonStyle.Navigate, new Image(icon).Sized(112), 40, captionId, onClick)
            .Placed(20 + place * ButtonPitch, 18, ButtonWidth, 126);

    private BarButton BuildAdsButton()
    {
        _groupCoinAndPromote = new FittedRow
        {
            (_imgCoinIcon = new Image().Sized(96)),
            (_txtPromote = new Label(TextStyles.Button)),
            (_txtPromote_HasAdsEffect = new Label(TextStyles.Button.In(Palette.Reward)).Inactive()),
        }.Sized(172, 96);
        var button = new BarButton(ButtonStyle.Video, _groupCoinAndPromote, 28, HudTexts.Boost);
        button.Clicked += OnClickButton_OpenAdsMain;
        // Takes the caption's style, height and strip at the bottom, so the remaining time can
        // stand exactly where the caption was. The two overlap, so whoever shows one has to hide
        // the other.
        button.Face.Add(_txtAdsLeftTime = new Label(button.Title.Style)
            .High(button.Title.Height).FillWidth(Anchor.Bottom).Inactive());
        return button.With(_imagPlay = new Image("Icon/video").Sized(56).Rotated(-10).Anchored(Anchor.TopRight, -20, -2));
    }

    private SideButton BuildPlanetButton()
    {
        var button = new SideButton(Tone.Teal, "Main/new_planet", OnClickButton_OpenPlanetUnlockPanel,
            Configures.GetInfo(HudTexts.Planets));
        // The red point belongs to the side button; the field is kept so that Mainloop can switch
        // it.
        _groupTrackManagerRedPoint = button.RedPoint;
        return button;
    }
}
