/*
 * Builds the widgets of a talent card and the sparkle burst played on an upgrade. The constructor
 * lays out a tinted well with the icon on one side, and texts, progress bar and button on the
 * other. It fills in no talent data beyond the tint, so SetData has to follow before the card says
 * anything useful. Some widgets share a place on purpose, and SetData and ShowPrice choose which
 * of them is visible.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Talents;

public sealed partial class UITalentShopCounter
{
    private const int ActiveText = 35542;
    private const string BurstClip = "bj";
    private const float BurstSeconds = 0.8f;
    private const float BurstReach = 140;
    private const int SparkleCount = 8;
    private const float WellSide = 280;
    /// <summary>
    /// What the well and one gap leave of the row. ProgressWidth takes the button and another gap
    /// from it, so a change to WellSide or ActionWidth moves the texts and the bar as well.
    /// </summary>
    private const float DetailsWidth = InnerWidth - WellSide - Space.Medium;
    private const float ActionWidth = 310;
    private const float ActionHeight = 140;
    private const float ProgressWidth = DetailsWidth - ActionWidth - Space.Medium;

    private readonly Image _imgIcon;
    private readonly Tag _txtLevel;
    private readonly Label _txtNextTitle;
    private readonly Label _txtDesc;
    private readonly Label _txtValue;
    private readonly UIProgressBar _pbLevelPercent;
    private readonly KitButton _btnBuy;
    private readonly Label _txtUpgrade;
    private readonly IconLabel _grpCost;
    private readonly Label _txtPrice;
    private readonly Widget _grpMax;
    private readonly Figure _skeleUpgradeEffect;
    private readonly BaseScale _basescaleUpgradeEffect = new() { m_fMaxScale = 1.2f, m_fScaleTime = 0.12f, m_fWaitTime = 0.04f };

    public UITalentShopCounter(TalentNodeInfo node)
    {
        // The field is not nullable, so it gets its node here; SetData may replace it later.
        m_data = node;
        Name = "TalentShopCounter";
        Add(new Well(ToneOf(node), WellSide)
        {
            (_imgIcon = new Image().Sized(260)),
            (_txtLevel = new Tag(Tone.Navy).Docked(Anchor.BottomLeft, Space.Small, Space.Small)),
            (_skeleUpgradeEffect = BuildBurst()),
        });
        Add(new Widget
        {
            new Column
            {
                (_txtNextTitle = new Label(TextStyles.Secondary).AtMost(DetailsWidth)),
                (_txtDesc = new Label(TextStyles.Heading).Aligned(TextAlign.Left).Wrapped().Sized(DetailsWidth, 100)),
            }.Aligned(Anchor.Left).Docked(Anchor.TopLeft),
            new Column(Space.Small)
            {
                (_txtValue = new Label(TextStyles.Body.In(Palette.GainOnCream)).AtMost(ProgressWidth)),
                (_pbLevelPercent = new UIProgressBar(Tone.Green, ProgressWidth)),
            }.Aligned(Anchor.Left).Docked(Anchor.BottomLeft, y: Space.Small),
            (_btnBuy = new KitButton(ButtonStyle.Cash, OnClickButton_Buy).Guided("btnBuy")
                .Sized(ActionWidth, ActionHeight).Docked(Anchor.BottomRight, y: -Space.Small)),
            (_grpMax = new Image("Kit/inset")
            {
                new FittedRow(Space.Small)
                {
                    // This badge is docked in the same corner as the buy button, so the two must
                    // not be active together.
                    new Image("Kit/tick"),
                    new Label(TextStyles.Heading.In(Palette.GainOnCream), Configures.GetInfo(ActiveText)),
                }.Fill(Space.Small),
            }.Sized(ActionWidth, 110).Docked(Anchor.BottomRight)),
        }.Sized(DetailsWidth, WellSide));
        _btnBuy.Face.Add(_txtUpgrade = new Label(TextStyles.Tag).AtMost(ActionWidth - 2 * Space.Large).At(0, 30));
        _btnBuy.Face.Add(_grpCost = new IconLabel("Icon/cash", TextStyles.Button).At(0, -20));
        // Sits at the same point as _grpCost. A talent costs either cash or store money, and
        // ShowPrice turns on the one that applies.
        _btnBuy.Face.Add(_txtPrice = new Label(TextStyles.Button).AtMost(ActionWidth - 2 * Space.Large).At(0, -20));
        _imgIcon.Add(_basescaleUpgradeEffect);
    }

    /// <summary>
    /// A node without a row has no type and falls through to purple. The tone is picked once, in
    /// the constructor, and SetData leaves it alone, so it fits as long as the card keeps to
    /// talents of one type.
    /// </summary>
    private static Tone ToneOf(TalentNodeInfo node) => node.GetConfigure()?.type switch
    {
        TalentType.OfflineDurationAdd => Tone.Blue,
        TalentType.AutomobileAdd => Tone.Green,
        TalentType.AdsEffectCoinAdd => Tone.Pink,
        TalentType.AdsEffectDurationAdd => Tone.Teal,
        TalentType.RebuildCost => Tone.Blue,
        _ => Tone.Purple,
    };

    private static Figure BuildBurst()
    {
        // Made into an array at once, because the figure and the clip must share the same images.
        // A lazy query would create new ones on the second pass, and the clip would move sparkles
        // that are not in the figure.
        Image[] sparkles = [.. Enumerable.Range(0, SparkleCount).Select(_ => new Image("Kit/sparkle"))];
        return new Figure { sparkles }.WithClip(BurstClip, sparkles.Select(FlyOut));
    }

    /// <summary>
    /// Spreads the sparkles evenly around a circle, 45 degrees apart for 8 of them. Index 2 is at
    /// 90 degrees, so it ends at x 0 and y 140.
    /// </summary>
    private static PartMotion FlyOut(Image sparkle, int index)
    {
        float degrees = 360f * index / SparkleCount;
        return new PartMotion(sparkle)
            .X((0, 0), (BurstSeconds, BurstReach * ZandrelMath.Cos(degrees), Ease.CubicOut))
            .Y((0, 0), (BurstSeconds, BurstReach * ZandrelMath.Sin(degrees), Ease.CubicOut))
            .Scale((0, 0), (BurstSeconds / 4, 1), (BurstSeconds, 0));
    }
}
