/*
 * Builds one hero tile: a square portrait with badges, level and upgrade arrow, and a fragment bar
 * at its foot. The constructor creates every part once and derives the sizes from the given width,
 * so the same class serves the grid and the larger featured tile. Parts that depend on the hero's
 * state start inactive. The shade and the button are added last, in that order, so that they cover
 * the rest.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Tiles;

public sealed partial class UIHeroCounter
{
    /// <summary>
    /// The grid of the hero window is 984 wide and has four columns, so a wider tile eats into its
    /// gaps.
    /// </summary>
    public const float GridWidth = 228;

    /// <summary>What the bar adds to the height of the square portrait.</summary>
    public const float FootHeight = 64;

    private const float Corner = 28;
    private const float BadgeSide = 60;
    private const int ArrowFrames = 6;
    /// <summary>
    /// Six frames of 0.08 seconds make one pass of the arrow last 0.48 seconds.
    /// </summary>
    private const float ArrowFrameSeconds = 0.08f;

    /// <summary>
    /// Public so that the owner decides about clicks: grid tiles get a handler, while the featured
    /// tile stops taking the pointer.
    /// </summary>
    public readonly Button BtnClickHero;

    private readonly HeroPortrait _portrait;
    private readonly Label _txtLevel;
    private readonly Image _imgSkillIcon;
    private readonly Image _imgTick;
    private readonly CFrameAnimationEffect _imgLevelUp;
    private readonly UIProgressBar _pbFragment;
    private readonly Image _imgFragmentIcon;
    private readonly Label _txtAlreadyMaxLevel;
    private readonly Box _goBlackMask;

    public UIHeroCounter(float width = GridWidth)
    {
        // The default width gives 228 by 292.
        Size = new Vector2(width, width + FootHeight);

        // Playing shows the picture, so whether there is an arrow at all is up to the widget round it.
        var arrow = new Image();
        // The frames are loaded from level_up_1 to level_up_6, so ArrowFrames must match the
        // sprites that exist.
        _imgLevelUp = new CFrameAnimationEffect
        {
            _imgMain = arrow,
            m_fFrameInterval = ArrowFrameSeconds,
            m_aryFrameSprites = [.. Enumerable.Range(1, ArrowFrames).Select(n => Runtime.Sprites.Load($"Hero/level_up_{n}"))],
        };

        // The negative inset lets the plate reach 8 below the tile.
        Add(new Image("Hero/tile_plate").Fill(new Insets(Bottom: -8)));
        Add(_portrait = new HeroPortrait(width)
        {
            (_imgSkillIcon = new Image().Sized(BadgeSide).Docked(Anchor.TopLeft, 4, 4)),
            (_imgTick = new Image().Sized(BadgeSide).Docked(Anchor.TopRight, 4, 4).Inactive()),
            (_txtLevel = new Label(TextStyles.Caption).Docked(Anchor.BottomLeft, 16, 4)),
            new Widget { arrow }.Anchored(Anchor.BottomRight, -34, 42).With(_imgLevelUp).Inactive(),
        }.Docked(Anchor.Top));
        // The bar is 42 high and sits 16 above the bottom, so it takes 58 of the 64 in FootHeight
        // and stays 6 clear of the portrait.
        Add(_pbFragment = new UIProgressBar(Tone.Blue, width - 36, 42)
        {
            (_imgFragmentIcon = new Image().Anchored(Anchor.Left, 4)),
            (_txtAlreadyMaxLevel = new Label(TextStyles.Tag, Configures.GetInfo(MaxLevelText)).AtMost(width - 72).Inactive()),
        }.Docked(Anchor.Bottom, 0, 16));
        Add(_goBlackMask = new Box(Palette.Shade.WithAlpha(0.4f), Corner).Fill().Inactive());
        // Lies over the whole tile, so clicks on any part of it arrive here. The guide name comes
        // from the field's name and changes if the field is renamed.
        Add(BtnClickHero = new Button().Fill().Guided(nameof(BtnClickHero)));
    }
}
