/*
 * Builds the pictures of the full-screen shows, grouped by effect type so that PlayEffect can
 * switch on one group and hide the rest. The speed lines, glitter and coins are composed once,
 * when the window is created, and replayed from their clips. Their scatter comes from Vary, which
 * depends on the number of pieces already added, so a piece's values must be drawn before its call
 * to Piece.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Effects;

public sealed partial class UIEffectMain
{
    private const int SpeedLineCount = 26;
    private const int CoinCount = 56;
    private const int GlitterCount = 26;

    private readonly Dictionary<Def.eUIEffectType, Widget> m_aryGroups = [];
    private readonly Figure _skeleJiaSu1 = SpeedLines(Palette.Selection, thickness: 1);
    /// <summary>
    /// Both figures get the same fixed scatter; mirroring and narrowing this one sets its lines
    /// apart from the thicker ones.
    /// </summary>
    private readonly Figure _skeleJiaSu2 = SpeedLines(Color.White, thickness: 0.5f).Scaled(-0.93f, 1);
    private readonly Figure _skeleCollectCoins1 = Glitter();
    private readonly Figure _skeleCollectCoins2 = CoinShower();
    private readonly RewardShow _UfoGainEffect = UIHooks.Get().NewRewardShow();

    protected override Widget BuildLayout() => new Panel
    {
        (m_aryGroups[Def.eUIEffectType.speed_up] = new Panel { _skeleJiaSu1, _skeleJiaSu2 }),
        (m_aryGroups[Def.eUIEffectType.collect_coins] = new Panel { _skeleCollectCoins1, _skeleCollectCoins2 }.AcrossWindow()),
        (m_aryGroups[Def.eUIEffectType.ufo_gain] = new Panel { _UfoGainEffect }),
    };

    private static Figure SpeedLines(Color color, float thickness)
    {
        // The screen ends at 0.5 of its height from the centre, so a line's middle starts and ends
        // outside it.
        const float Edge = Screen.Height * 0.65f;
        var effect = new EffectBuilder();
        for (int i = 0; i < SpeedLineCount; i++)
        {
            float start = effect.Vary(0, 0, 1);
            // Thinner lines are slower: a thickness of 0.5 stretches 0.35 to 0.55 seconds to about
            // 0.49 to 0.78.
            float seconds = effect.Vary(1, 0.35f, 0.55f) / MathF.Sqrt(thickness);
            var line = new Image("Effect/streak").Tinted(color).Rotated(90).Scaled(effect.Vary(2, 2.5f, 5), thickness);
            effect.Piece(line.At(effect.Vary(3, -0.5f, 0.5f) * Screen.Width, 0), start, seconds, fadingShare: 0.3f)
                .Y((start, -Edge), (start + seconds, Edge));
        }

        return effect.Build(SpeedUpClip);
    }

    private static Figure Glitter()
    {
        var effect = new EffectBuilder();
        for (int i = 0; i < GlitterCount; i++)
        {
            float start = effect.Vary(0, 0.15f, 0.95f);
            var place = new Vector2(effect.Vary(1, -0.45f, 0.45f), effect.Vary(2, -0.35f, 0.4f)) * Screen.Size;
            float scale = effect.Vary(3, 0.8f, 1.8f);
            effect.Piece(new Image("Effect/twinkle").At(place), start, seconds: 0.5f, fadingShare: 0.2f)
                .Scale((start, 0), (start + 0.2f, scale, Ease.BackOut), (start + 0.5f, 0, Ease.QuadIn))
                .Rotation((start, -30), (start + 0.5f, 40));
        }

        return effect.Build(CoinsClip);
    }

    /// <summary>A fountain from below the screen. It has fallen back within 1.5 seconds, the shortest show.</summary>
    private static Figure CoinShower()
    {
        var effect = new EffectBuilder();
        // The list forces the tosses to happen now. Left lazy, they would come after Build and the
        // figure would get no coins in time.
        var coins = Enumerable.Range(0, CoinCount).Select(_ => TossCoin(effect)).ToList();
        var figure = effect.Build(CoinsClip);
        // The coins are made without a picture; these slots let PlayCollectCoins give them the
        // current planet's coin.
        figure.PictureSlots.AddRange(coins);
        return figure;
    }

    private static Image TossCoin(EffectBuilder effect)
    {
        const float Floor = -Screen.Height / 2 - 80;
        float rise = effect.Vary(0, 0.35f, 0.95f);
        // Flight time grows with the square root of the height, as in a real throw: about 0.74
        // seconds for a rise of 0.35 and 1.22 for 0.95.
        float seconds = 1.25f * MathF.Sqrt(rise);
        // The range shrinks as the flight grows, so that every coin has landed by 1.48 seconds.
        float start = effect.Vary(1, 0, 1.48f - seconds);
        float drift = effect.Vary(2, -0.75f, 0.75f) * Screen.Width;
        float end = start + seconds;

        var coin = new Image().Sized(effect.Vary(3, 76, 136));
        // The width swings between full and a quarter over eight keys, which makes the flat
        // picture seem to turn over.
        var flips = Enumerable.Range(0, 8).Select(i => new Keyframe(
            start + seconds * i / 7, int.IsEvenInteger(i) ? 1 : 0.25f, int.IsEvenInteger(i) ? Ease.QuadOut : Ease.CubicIn));
        effect.Piece(coin, start, seconds, fadingShare: 0.1f)
            .X((start, drift * 0.15f), (end, drift))
            .Y((start, Floor), (start + seconds / 2, Floor + rise * Screen.Height, Ease.QuadOut), (end, Floor, Ease.QuadIn))
            .ScaleX([.. flips])
            .Rotation((start, 0), (end, -drift / 3));
        return coin;
    }
}
