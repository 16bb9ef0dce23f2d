/*
 * Builds the top bar: level medal, experience bar, cash counter, settings, prestige and the cash
 * collecting effect. BuildLayout assembles it and keeps in fields the widgets that the rest of the
 * class changes later, while the other methods build single pieces. The collecting effect is two
 * figures at one spot, whose clips share a name and are timed against each other. Changing the
 * flight times of the notes therefore means retiming the ring as well.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UITopButtons
{
    /// <summary>
    /// Both figures register their clip under this one name, so the same name plays the notes and
    /// the ring.
    /// </summary>
    private const string CollectCashClip = "kej";
    /// <summary>
    /// Sets both the angle between notes and the length of the effect, as each further note lands
    /// 0.05 seconds later.
    /// </summary>
    private const int FlyingNotes = 9;

    private static readonly Color m_colorCanLevelUp = Palette.Reward;

    /// <summary>From the cash counter's icon to the middle of the screen.</summary>
    private static readonly Vector2 NotesSource = new(-174, -800);

    /// <summary>
    /// Attached to the outer panel, while the image it drives is a child of its own that starts
    /// inactive.
    /// </summary>
    private readonly CFrameAnimationEffect _frameaniLevelUp = new() { m_fFrameInterval = 0.05f };
    private readonly BaseScale _basescaleLevelUp = new() { m_fMaxScale = 1.25f, m_fScaleTime = 0.12f, m_fWaitTime = 0.06f };
    private Label _txtLevel = null!;
    private UIProgressBar _pbExp = null!;
    private Button _groupCanLevelUp = null!;
    private Label _txtLevelup_Title = null!;
    private Image _imgCanLevelUpFill = null!;
    private Image _imgArrow = null!;
    private KitButton _btnPrestige = null!;
    private Widget _goUfoLocation = null!;
    private Widget _fpsPanel = null!;
    private Label _txtDebugInfo = null!;
    private Figure _skeleCollectCash1 = null!;
    private Figure _skeleCollectCash2 = null!;

    /// <summary>
    /// The level-up button encloses the experience bar: it spans 96 to 324 across and 30 to 96
    /// down, the bar 108 to 320 and 38 to 88. The two collecting figures need the same anchor and
    /// offset, because the notes fly to their figure's origin and the ring opens at its own.
    /// </summary>
    protected override Widget BuildLayout() => new Panel
    {
        (_pbExp = new UIProgressBar(Tone.Teal, 212, 50).Placed(108, 38, 212, 50)),
        (_groupCanLevelUp = BuildLevelUpButton().Guided("btnLevelUp").Placed(96, 30, 228, 66)),
        new Image("Main/level_medal") { (_txtLevel = new Label(TextStyles.Legend).Sized(66, 56)) }
            .With(_basescaleLevelUp).Placed(6, 1, 124, 124),
        (_frameaniLevelUp._imgMain = new Image().Inactive().Placed(-42, -47, 220, 220)),
        new MoneyCounter(DataManager.eCostType.cash, 272) { m_bDelaySet = true }
            .With(new IconButton("Kit/plus", OnClickButton_OpenRechargeMain).Guided("btnRechargeCash").Docked(Anchor.Right, 4))
            .Placed(672, 29, 272, 68),
        SquareButton(ButtonStyle.Navigate, "Icon/settings", OnClickButton_OpenSettingsMain)
            .Named("btnSettings").Placed(968, 18, 96, 104),
        new Image("Kit/pill") { new UIStars { m_bCurTrack = true }.Anchored(Anchor.Center, 18) }
            .Guided("PrestigeStars").Placed(70, 164, 206, 56),
        (_btnPrestige = SquareButton(ButtonStyle.Video, "Icon/prestige", OnClickButton_OpenPrestigePanel)
            .Guided("btnPrestige").Placed(18, 146, 96, 104)),
        (_fpsPanel = new Image("Kit/caption_pill") { (_txtDebugInfo = new Label(TextStyles.Pill).Fill(4)) }
            .Faded(0.5f).Inactive().Placed(800, 112, 144, 40)),
        (_goUfoLocation = new Widget("UfoLocation").Anchored(Anchor.Top, y: -200)),
        (_skeleCollectCash1 = BuildFlyingNotes().Anchored(Anchor.TopLeft, 714, -62)),
        (_skeleCollectCash2 = BuildArrivalRing().Anchored(Anchor.TopLeft, 714, -62)),
    }.With(_frameaniLevelUp);

    /// <summary>
    /// Puts a picture 70 wide in the middle of a button's face. The caller gives the name and the
    /// place.
    /// </summary>
    private static KitButton SquareButton(ButtonStyle style, string icon, Action? onClick)
    {
        var button = new KitButton(style, onClick);
        button.Face.Add(new Image(icon).Sized(70));
        return button;
    }

    /// <summary>
    /// Each note leaves the source, fans out to its own point on a circle and then flies to the
    /// figure's origin, which is where the counter's icon lies.
    /// </summary>
    private static Figure BuildFlyingNotes()
    {
        var figure = new Figure();
        var motions = new List<PartMotion>();
        for (int i = 0; i < FlyingNotes; i++)
        {
            // Fully transparent to begin with, so that no note is seen until the clip sets its
            // opacity.
            var note = new Image("Icon/cash").Faded(0);
            // Nine notes stand 40 degrees apart, from 0 for the first to 320 for the last.
            float angle = 360f * i / FlyingNotes;
            // A point on a circle of radius 170 around the source. For the first note, cosine 1
            // and sine 0 give (-174 + 170, -800) = (-4, -800).
            var spread = NotesSource + 170 * new Vector2(ZandrelMath.Cos(angle), ZandrelMath.Sin(angle));
            // Staggers the landings: the first note arrives at 0.8 seconds and the ninth at 0.8 +
            // 0.05 * 8 = 1.2.
            float arrival = 0.8f + 0.05f * i;
            figure.Add(note);
            // X and Y share their key times and easing, so both legs are straight lines. All notes
            // reach the circle together at 0.3 seconds, and each one fades within 0.05 seconds of
            // landing.
            motions.Add(new PartMotion(note)
                .X((0, NotesSource.X), (0.3f, spread.X, Ease.CubicOut), (arrival, 0, Ease.QuadIn))
                .Y((0, NotesSource.Y), (0.3f, spread.Y, Ease.CubicOut), (arrival, 0, Ease.QuadIn))
                .Rotation((0, angle), (arrival, 0))
                .Opacity((0, 1), (arrival, 1), (arrival + 0.05f, 0)));
        }

        return figure.WithClip(CollectCashClip, motions);
    }

    /// <summary>
    /// The ring waits, small and unseen, until 0.8 seconds, when the first note lands. It is fully
    /// visible at 0.85, then grows and fades until 1.3, just after the last note has gone at 1.25.
    /// </summary>
    private static Figure BuildArrivalRing()
    {
        var ring = new Image("Effect/ring").Sized(200).Tinted(Palette.Gain).Faded(0);
        return new Figure { ring }.WithClip(CollectCashClip,
            new PartMotion(ring)
                .Scale((0, 0.3f), (0.8f, 0.3f), (1.3f, 1, Ease.CubicOut)).Opacity((0, 0), (0.8f, 0), (0.85f, 1), (1.3f, 0)));
    }

    /// <summary>
    /// The green fill is added after the purple one with the same inset of 5, so it covers the same
    /// area. Only the green one is kept in a field, for the class to change; the purple one stays
    /// as built. The title's insets leave it 228 - 32 - 46 = 150 of the button's width.
    /// </summary>
    private IconButton BuildLevelUpButton() => new("Kit/bar_groove", OnClickButton_LevelUp)
    {
        new Image(Tone.Purple.Picture("bar_fill")).Fill(5),
        (_imgCanLevelUpFill = new Image(Tone.Green.Picture("bar_fill")).Fill(5)),
        (_txtLevelup_Title = new Label(TextStyles.Tag, Configures.GetInfo(HudTexts.LevelUp))
            .Fill(new Insets(Left: 32, Right: 46))),
        (_imgArrow = new Image("Kit/arrow_up").Sized(48).Anchored(Anchor.Right, -24, 4)),
    };
}
