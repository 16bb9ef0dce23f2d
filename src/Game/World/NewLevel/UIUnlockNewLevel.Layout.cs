/*
 * Builds the widget tree of the level-up panel: the old vehicle slides left, an arrow and the new
 * vehicle grow in, and the card, gains and buttons stand below. BuildLayout assigns the fields
 * that the rest of the class fills and plays, so it must have run before a level-up is shown. Both
 * vehicles and both effects are built under one clip name, which lets a single constant start them
 * all.
 */
using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.NewLevel;

public sealed partial class UIUnlockNewLevel
{
    private const int TitleText = 10084;
    private const int NewText = 10113;
    private const int CollectText = 10075;
    private const int CapacityText = 32700;
    private const int LotText = 32701;
    private const int BonusText = 32702;

    private const string Clip = "xhc";
    /// <summary>
    /// Distance of the vehicles below the top edge. Anchored offsets count upward, so it is passed
    /// negated, while Docked takes a positive inset.
    /// </summary>
    private const float StepY = 372;
    /// <summary>
    /// How far the old vehicle slides left of the centre. The new one stands as far to the right,
    /// plus a medium gap.
    /// </summary>
    private const float StepReach = 176;

    private Figure _skeOld = null!;
    private Figure _skeNew = null!;
    private Figure _skeEffect1 = null!;
    private Figure _skeEffect2 = null!;
    private LevelBadge _oldLevel = null!;
    private LevelBadge _newLevel = null!;
    private VehicleCard _card = null!;
    private UINewLevelGain _capacityGain = null!;
    private UINewLevelGain _lotGain = null!;
    private UINewLevelGain _cashGain = null!;
    private Widget _groupBtn = null!;
    private KitButton _btnLingQu = null!;
    private KitButton _btnWatchAdsCollectCash = null!;
    private KitButton _btnRewardCashNum = null!;
    private Label _txtTapToExit = null!;

    /// <summary>
    /// Without a bonus the row of buttons is hidden, and btnClose, which fills the panel, is then
    /// what closes it.
    /// </summary>
    protected override Widget BuildLayout() => new Panel
    {
        new Celebration(Configures.GetInfo(TitleText), hidesScreen: true),
        new Button(onClick: OnClickButton_Close).Named("btnClose").Fill(),
        (_skeEffect1 = BoardEffects.Firework(Palette.Reward).Build(Clip).Scaled(1.5f).Anchored(Anchor.Top, y: -680).AcrossWindow()),
        (_skeEffect2 = BoardEffects.Merge().Build(Clip).Scaled(1.2f).Anchored(Anchor.Top, y: -680).AcrossWindow()),
        (_skeOld = BuildOldVehicle().Anchored(Anchor.Top, y: -StepY)),
        (_skeNew = BuildNewVehicle().Anchored(Anchor.Top, y: -StepY)),
        (_card = new VehicleCard()).Docked(Anchor.Top, y: 1076),
        new Row(Space.Medium)
        {
            (_capacityGain = new UINewLevelGain(Tone.Teal, "Icon/capacity", Configures.GetInfo(CapacityText))),
            (_lotGain = new UINewLevelGain(Tone.Blue, "Icon/lot", Configures.GetInfo(LotText))),
            (_cashGain = new UINewLevelGain(Tone.Pink, "Icon/cash", Configures.GetInfo(BonusText))),
        }.Docked(Anchor.Top, y: 1364),
        (_groupBtn = new Row(Space.Medium)
        {
            (_btnLingQu = new KitButton(ButtonStyle.Confirm, OnClickButton_LinqQu, Configures.GetInfo(CollectText))
                .Named("btnCollect").Wide(360)),
            (_btnRewardCashNum = DoubleButton().Named("btnWatchAds").Wide(520)),
            (_btnWatchAdsCollectCash = DoubleButton().Named("btnWatchAdsCollect").Wide(592)),
        }.Docked(Anchor.Bottom, y: 150)),
        (_txtTapToExit = new Label(TextStyles.OnNight).Anchored(Anchor.Bottom, y: 84)),
    };

    private static Image Thumbnail() => new Image().Sized(180, 151);

    /// <summary>
    /// Built twice with the same handler, once for each place in the row, and ChooseCollectButton
    /// activates one of the two. The x2 counts the bonus that is already paid: with a bonus of 100,
    /// the video adds another 100.
    /// </summary>
    private VideoButton DoubleButton() => new(OnClickButton_AdsWatch, $"{Configures.GetInfo(CommonTexts.Collect)} x2");

    /// <summary>
    /// The picture goes into PictureSlots so that SetPicture can change the vehicle without
    /// rebuilding the figure. The vehicle reaches its place at 0.35 s, and the arrow grows from
    /// 0.15 s to 0.45 s, so it appears while the slide is still under way.
    /// </summary>
    private Figure BuildOldVehicle()
    {
        var picture = Thumbnail();
        var old = new Widget { picture, (_oldLevel = new LevelBadge().At(-84, -44)) };
        var arrow = new Image("Kit/arrow_right");
        var figure = new Figure { old, arrow };
        figure.PictureSlots.Add(picture);
        return figure.WithClip(Clip,
            new PartMotion(old).X((0, 0), (0.35f, -StepReach, Ease.CubicOut)),
            new PartMotion(arrow).Scale((0.15f, 0), (0.45f, 1, Ease.BackOut)));
    }

    /// <summary>
    /// One SetPicture call fills both slots, the small thumbnail beside the arrow and the large
    /// showpiece below, so the two show the same vehicle.
    /// </summary>
    private Figure BuildNewVehicle()
    {
        // The Y keys are positions and not offsets, so the resting height is repeated in them. The
        // showpiece hops from -352 to -282 and back by 0.6 s, then to -334 and back by 0.84 s. A
        // new resting height must reach both the placement and the keys, hence the constant.
        const float OnPodium = -352;

        var thumbnail = Thumbnail();
        var step = new Widget
        {
            thumbnail,
            (_newLevel = new LevelBadge().At(-84, -44)),
            new Tag(Tone.Red, Configures.GetInfo(NewText)).Rotated(-8).At(116, 36),
        }.At(StepReach + Space.Medium, 0);
        var showpiece = new Image().Sized(600, 504).At(0, OnPodium);
        var figure = new Figure { showpiece, step };
        figure.PictureSlots.AddRange(thumbnail, showpiece);
        return figure.WithClip(Clip,
            new PartMotion(step).Scale((0.3f, 0), (0.6f, 1, Ease.BackOut)),
            new PartMotion(showpiece)
                .Scale((0, 0), (0.45f, 1, Ease.BackOut))
                .Y((0, OnPodium), (0.35f, OnPodium + 70, Ease.QuadOut), (0.6f, OnPodium, Ease.QuadIn),
                    (0.72f, OnPodium + 18, Ease.QuadOut), (0.84f, OnPodium, Ease.QuadIn)));
    }
}
