/*
 * Composes the look of the board's effects as recipes of blooms and sprays, each on a new
 * EffectBuilder. EffectManager picks a recipe by effect type and passes the builder to
 * BoardEffect, which builds the figure from it. The order of the calls matters twice: later pieces
 * lie above earlier ones, and a piece's scatter follows from how many came before it, so an
 * inserted piece also changes the sprays after it.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Effects;

/// <summary>What each effect of the board looks like.</summary>
public static class BoardEffects
{
    private const string Flash = "Effect/flash";
    private const string Ring = "Effect/ring";
    private const string Puff = "Effect/puff";
    private const string Star = "Effect/star";
    private const string Streak = "Effect/streak";
    private const string Twinkle = "Effect/twinkle";

    /// <summary>Large and slow, because a vehicle plays it at half size and two and a half times the speed.</summary>
    public static EffectBuilder Merge() => new EffectBuilder()
        .Spray(new Spray(Puff, Count: 9, Reach: 290, Seconds: 1.4f) { Scale = 1.5f, Spin = 50, Fall = -30 })
        .Bloom(Ring, Palette.Selection, scale: 2.1f, seconds: 1.2f, delay: 0.2f)
        .Bloom(Ring, Palette.Reward, scale: 2.8f, seconds: 1.1f)
        .Spray(new Spray(Streak, Count: 12, Reach: 470, Seconds: 0.9f) { Scale = 1.4f })
        .Bloom(Flash, Color.White, scale: 2.2f, seconds: 0.6f)
        .Spray(new Spray(Star, Count: 8, Reach: 430, Seconds: 1.9f) { Scale = 1.6f, Spin = 260, Fall = 110, Delay = 0.05f })
        .Spray(new Spray(Twinkle, Count: 7, Reach: 330, Seconds: 1.6f) { Scale = 1.5f, Spin = 90, Fall = -70, Delay = 0.45f });

    /// <summary>
    /// The puffs have a negative Fall and end 50 pixels higher, while the nuts end 90 lower, so the
    /// two part.
    /// </summary>
    public static EffectBuilder Recycle() => new EffectBuilder()
        .Bloom(Ring, Palette.Gain, scale: 0.9f, seconds: 0.4f)
        .Spray(new Spray(Puff, Count: 8, Reach: 80, Seconds: 0.65f) { Scale = 0.8f, Spin = 60, Fall = -50 })
        .Spray(new Spray("Effect/nut", Count: 6, Reach: 150, Seconds: 0.7f) { Scale = 0.8f, Spin = 400, Fall = 90 });

    /// <summary>
    /// A spray's Seconds is an upper limit, of which a piece gets 80 to 100 percent: the splinters
    /// fly for 0.56 to 0.7 seconds, long after the flash has gone at 0.22.
    /// </summary>
    public static EffectBuilder OpenBox() => new EffectBuilder()
        .Spray(new Spray(Puff, Count: 8, Reach: 110, Seconds: 0.55f) { Scale = 0.75f, Spin = 50, Fall = -16 })
        .Bloom(Flash, Color.White, scale: 0.8f, seconds: 0.22f)
        .Spray(new Spray("Effect/splinter", Count: 7, Reach: 170, Seconds: 0.7f) { Spin = 420, Fall = 90 })
        .Spray(new Spray(Twinkle, Count: 5, Reach: 110, Seconds: 0.6f) { Scale = 0.7f, Spin = 90, Fall = -30, Delay = 0.12f });

    /// <summary>
    /// The 18 streaks are 360 / 18 = 20 degrees apart, each shifted by less than 0.6 of that, 12
    /// degrees, so neighbours keep their order.
    /// </summary>
    public static EffectBuilder Firework(Color color) => new EffectBuilder()
        .Bloom(Ring, color, scale: 1.1f, seconds: 0.4f)
        .Spray(new Spray(Streak, Count: 18, Reach: 240, Seconds: 0.8f) { Scale = 0.8f, Color = color, Fall = 20 })
        .Bloom(Flash, Color.White, scale: 0.7f, seconds: 0.25f)
        .Spray(new Spray(Twinkle, Count: 14, Reach: 210, Seconds: 1.3f) { Scale = 0.8f, Color = color, Spin = 200, Fall = 80 })
        .Spray(new Spray(Twinkle, Count: 9, Reach: 120, Seconds: 1.1f) { Scale = 0.6f, Spin = 200, Fall = 60, Delay = 0.1f });

    public static EffectBuilder Acceleration() => new EffectBuilder()
        .Bloom(Ring, Palette.Timer, scale: 0.9f, seconds: 0.45f)
        .Spray(new Spray(Streak, Count: 10, Reach: 160, Seconds: 0.45f) { Scale = 0.6f, Color = Palette.Selection })
        .Bloom(Flash, Color.White, scale: 0.6f, seconds: 0.3f);
}
