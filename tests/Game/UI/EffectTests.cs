/*
 * Plays sprite animations, the effect overlay, the lent merge effects and the click spark in a
 * headless game, and checks what is shown as game time passes. xUnit builds a new instance of the
 * class for each test case, so the game in the field starts afresh and Dispose ends it. Nothing
 * moves until a test steps or runs that game.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class EffectTests : IDisposable
{
    private static readonly string[] Frames = ["Effect/star", "Effect/puff", "Effect/ring"];

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The interval is two steps. Without a hold, sprites 0 and 1 last two steps and the final one
    /// a single step before the image hides. A hold of 2 adds two intervals to sprite 1, so it
    /// lasts 2 * (1 + 2) = 6 steps.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "00112-----")]
    [InlineData(false, 2, "001111112-")]
    [InlineData(true, 0, "0011222110")]
    public void Frames_show_in_order_with_their_holds(bool pingPong, int hold, string expected)
    {
        var image = new Image();
        Sprite?[] sprites = [.. Frames.Select(ResourceManager.LoadSpriteByPathName)];
        var animation = new CFrameAnimationEffect
        {
            _imgMain = image,
            m_aryFrameSprites = sprites,
            m_fFrameInterval = 2 * Time.DeltaTime,
            m_bReverse = pingPong,
            m_aryWaitForFrames = [(1, hold)],
        };
        Scene.Current.Add(new SceneObject { animation });
        animation.BeginPlay(pingPong);

        // The first sample is taken before any step, and a dash stands for a hidden image.
        string shown = "";
        for (; shown.Length < expected.Length; _game.Step())
            shown += image.Active ? $"{Array.IndexOf(sprites, image.Sprite)}" : "-";
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_coin_shower_replaces_the_running_show_and_hides_when_its_own_time_is_up()
    {
        var overlay = UIManager.Get<UIEffectMain>();
        overlay.PlayEffect(Def.eUIEffectType.speed_up, 0.5f);
        overlay.PlayEffect(Def.eUIEffectType.collect_coins, 1.5f);
        // By 1.4 seconds the first show's 0.5 has long run out, yet the coins must remain; 0.2
        // more passes their own 1.5.
        _game.Run(seconds: 1.4);
        Assert.Contains(overlay.FindAll<Image>(), image => image.Sprite?.Path == "Res/ItemIcon/Coin/120101");
        Assert.DoesNotContain(overlay.FindAll<Image>(), image => image.Sprite?.Path == "Res/Effect/streak");
        _game.Run(seconds: 0.2);
        Assert.Equal((false, Def.eUIEffectType.none), (overlay.IsVisible(), overlay.GetCurType()));
    }

    [Fact]
    public void The_sixth_merge_takes_over_the_oldest_effect_and_a_destroyed_one_is_replaced()
    {
        var lent = Enumerable.Range(0, 6).Select(_ => NewMerge()).ToList();
        Assert.Equal(5, lent.Distinct().Count());
        Assert.Same(lent[0], lent[5]);
        // After lent[0], this one is next in turn, so the following request meets the destroyed
        // effect.
        lent[1].Destroy();
        Assert.False(NewMerge().IsDestroyed);
    }

    [Fact]
    public void The_click_spark_plays_once_at_the_pointer()
    {
        var point = new Vector2(200, 700);
        _game.MoveTo(point);
        UIManager.GetInstance().ShowClickEffect();
        var spark = _game.Widget("ClickSpark");
        Assert.Equal(point, spark.ScreenPosition);
        _game.Run(seconds: 0.5);
        Assert.False(spark.Active);
    }

    private static BoardEffect NewMerge() => EffectManager.GetInstance().NewEffect(EffectManager.eEffectType.merge_succeed);
}
