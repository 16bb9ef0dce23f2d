using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Heroes.Tiles;

/// <summary>A hero on the rays of its quality, in a square of any size. Empty until it is given one.</summary>
public sealed class HeroPortrait : Image
{
    private const float Rim = 5, InnerRadius = 23;

    private readonly Image _imgAvatar = new();

    public HeroPortrait(float side)
    {
        Size = new Vector2(side);
        Add(new Widget { _imgAvatar.Fill() }.Fill(Rim).Clipping(InnerRadius));
    }

    public void Show(HeroCfg hero)
    {
        Show($"Hero/HeroCounterBg/hero_counter_bg_{(int)hero.color}");
        _imgAvatar.Show($"Hero/HeroMainAvatar/hero{(int)hero.type}_color{(int)hero.color}");
    }

    public void ClearAvatar() => _imgAvatar.Sprite = null;

    public void Clear() => Sprite = _imgAvatar.Sprite = null;
}
