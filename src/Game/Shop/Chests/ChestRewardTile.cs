/*
 * Draws one chest reward as a framed icon with its amount and name, in a small size or in a large
 * one that adds the description. The constructor looks the id up in the item table for words and
 * in the hero table for colour. It also builds a landing effect, which stays idle until Land is
 * called. GetShownRect measures the visible parts without that effect.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Chests;

/// <summary>One thing out of a chest, with its name. A hero comes on the colour of its rank.</summary>
public sealed class ChestRewardTile : Widget
{
    private const string LandingClip = "animation";
    private const float SmallSide = 184;
    private const float LargeSide = 340;

    /// <summary>
    /// Added to the side to give the full size: 206 by 288 for a small tile, 362 by 444 for a large
    /// one. UIChestRewardsMain spaces its tiles by this size.
    /// </summary>
    private static readonly Vector2 Margin = new(22, 104);

    private readonly Figure _landing;

    public ChestRewardTile(int id, int amount, bool isLarge)
    {
        float side = isLarge ? LargeSide : SmallSide;
        // An id missing from the item table is allowed and leaves the name and description empty.
        var item = Configures.item.GetValueOrDefault(id);
        var tile = new RewardTile(ToneOf(id), null, $"x{amount}", item?.name ?? "", side);
        tile.Icon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(id);
        tile.Caption.Style = isLarge ? TextStyles.Title : TextStyles.Tag;
        tile.Caption.Sized(isLarge ? Dialog.InnerWidth : side + Space.Small, 76);
        Size = new Vector2(side) + Margin;
        Add(tile.Docked(Anchor.Top));
        if (isLarge)
            tile.Add(new Label(TextStyles.OnNight, item?.desc ?? "").Wrapped().Wide(Dialog.InnerWidth));
        tile.Well.Add(_landing = BuildLanding(side));
    }

    public void Land() => _landing.Play(LandingClip);

    /// <summary>The tile with its name and words, in screen pixels; the sparkle of its landing, which reaches far, left out.</summary>
    public Rect GetShownRect() => Rect.Union(FindAll<Widget>().Where(part => part.ActiveInHierarchy && !IsInLanding(part))
        .Select(part => part.ScreenRect));

    private bool IsInLanding(SceneObject part)
    {
        // Climbs from the part towards this tile, so the effect itself and whatever is nested in
        // it both count.
        for (SceneObject? above = part; above is not null && above != this; above = above.Parent)
        {
            if (above == _landing)
                return true;
        }

        return false;
    }

    /// <summary>
    /// An id that is not a hero gives null and so teal; a hero of a colour not listed falls to
    /// blue.
    /// </summary>
    private static Tone ToneOf(int id) => Configures.hero.GetValueOrDefault(id)?.color switch
    {
        null => Tone.Teal,
        HeroColor.Purple => Tone.Purple,
        HeroColor.Orange => Tone.Orange,
        HeroColor.Red => Tone.Red,
        _ => Tone.Blue,
    };

    /// <summary>
    /// The ring grows with the tile: scale 1.3 at side 184, about 2.4 at side 340.
    /// </summary>
    private static Figure BuildLanding(float side) => new EffectBuilder()
        .Bloom("Effect/ring", Palette.Reward, scale: side / SmallSide * 1.3f, seconds: 0.4f)
        .Spray(new Spray("Effect/twinkle", Count: 7, Reach: side * 0.9f, Seconds: 0.6f) { Spin = 90 })
        .Build(LandingClip);
}
