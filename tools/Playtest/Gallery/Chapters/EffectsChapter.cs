/*
 * Photographs the screen effects one by one, then all the burst effects together in a single
 * picture. The bursts come last because they hide the game's own interface and put a plain scene
 * in its place, which is never undone within this game.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;
using static OrbitHaulers.Game.UI.Effects.EffectManager;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class EffectsChapter : IGalleryChapter
{
    /// <summary>
    /// The order here is the order of the rows, from top to bottom.
    /// </summary>
    private static readonly eEffectType[] Bursts =
    [
        eEffectType.merge_succeed, eEffectType.open_box, eEffectType.recylce,
        eEffectType.firework0, eEffectType.accelerate_light,
    ];

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        foreach (var type in (Def.eUIEffectType[])[Def.eUIEffectType.collect_coins, Def.eUIEffectType.speed_up])
        {
            UIManager.Get<UIEffectMain>().PlayEffect(type, 1.5f);
            game.Run(seconds: 0.6);
            photographer.Take(game, $"effect-{type}");
            game.Run(seconds: 1);
        }

        ShootBursts(game, photographer);
    }

    /// <summary>Each row is one effect, caught early, midway and late.</summary>
    private static void ShootBursts(HeadlessGame game, Photographer photographer)
    {
        var button = new KitButton(ButtonStyle.Confirm, null).With(new UIFlowLight()).Docked(Anchor.Bottom, y: 20);
        // A plain meadow, in the window around the screen too, so that the bursts that cross the screen's edges show alike.
        var meadow = new Box(Color.Hex(0x4DB24A)).Fill().Continued();
        UIManager.Get<UIRoot>().Active = false;
        Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Camera, short.MaxValue), meadow, button });
        // Columns start from the right, so at the picture the right one is 0.13 + 0.13 + 0.08 =
        // 0.34 seconds old, the middle one 0.21 and the left one 0.08.
        for (int column = 1; column >= -1; column--)
        {
            // Rows are 3.5 units apart from 7.4 downwards, so the five stand at 7.4, 3.9, 0.4,
            // -3.1 and -6.6.
            foreach (var (row, type) in Bursts.Index())
                Play(type, new Vector2(column * 3.5f, 7.4f - row * 3.5f));
            game.Run(seconds: column == -1 ? 0.08 : 0.13);
        }

        photographer.Take(game, "effect-bursts");
    }

    private static void Play(eEffectType type, Vector2 position)
    {
        var effect = GetInstance().NewEffect(type).At(position);
        // The meadow's layer sits at short.MaxValue, so a burst needs a higher order to be drawn
        // over it.
        effect.SortOrder = int.MaxValue;
        // This one is shown at half size and 2.5 times the speed, so 0.34 seconds in the picture
        // is 0.85 of its own time.
        if (type == eEffectType.merge_succeed)
            effect.Scaled(0.5f).Figure.Speed = 2.5f;
        effect.Play();
    }
}
