using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Dialogs;

/// <summary>The showpiece of a hero dialog: an enlarged tile among sparkles, which is only to be looked at.</summary>
public sealed class HeroStage : Widget
{
    private const float TileWidth = 320;
    private const float StageHeight = 440;

    public HeroStage(out UIHeroCounter tile)
    {
        Size = new Vector2(Dialog.InnerWidth, StageHeight);
        tile = new UIHeroCounter(TileWidth) { _bShowTick = false };
        tile.BtnClickHero.Active = false;
        Add(new Well(Tone.Navy, StageHeight).Fill());
        Add(new Sparkle(70).Anchored(Anchor.Center, -270, 110));
        Add(new Sparkle(54).Anchored(Anchor.Center, 280, -70));
        Add(tile.Anchored(Anchor.Center));
    }
}
