/*
 * Owns the speed streaks and a row of coin effects, one for each boost level, and starts with all
 * of them hidden. The coin effects are built in Start, so the list is empty until then. Other code
 * picks the one on show through m_CurShowingCoinEffect, and TriggerScale passes the pulse on to it
 * alone.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.World.Decorations;

/// <summary>What is laid over the running track while a boost lasts.</summary>
public sealed class TrackEffectManager : SceneObject
{
    private readonly SpeedStreaks _goSpeedUpTrackEffect = new SpeedStreaks().Inactive();
    private readonly SceneObject _groupCoinEffects = new("CoinEffects");

    public TrackEffectManager() => this.With(_goSpeedUpTrackEffect, _groupCoinEffects);

    /// <summary>One for each section of the coin boost, all hidden.</summary>
    public IReadOnlyList<TrackEffect> m_aryCoinEffects { get; private set; } = [];

    /// <summary>
    /// Null while no coin effect is picked, and TriggerScale then does nothing. Setting it does not
    /// show or hide an effect.
    /// </summary>
    public TrackEffect? m_CurShowingCoinEffect { get; set; }

    public static TrackEffectManager? GetInstance() => Scene.Current.Find<TrackEffectManager>();

    public void SetSpeedupTrackEffectVisible(bool bVisible)
    {
        // Put back at the origin only while hidden, so a repeated call does not move streaks that
        // are already on show.
        if (!_goSpeedUpTrackEffect.Active)
            _goSpeedUpTrackEffect.Position = Vector2.Zero;
        _goSpeedUpTrackEffect.Active = bVisible;
    }

    public void TriggerScale() => m_CurShowingCoinEffect?.TriggerScale();

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        KelbSceneManager.GetInstance().DoAdjust(_groupCoinEffects);
        // The extra one is level 0, which has no twinkles, so that the index equals the level:
        // three sections give levels 0 to 3.
        m_aryCoinEffects = [.. Enumerable.Range(0, Configures.sys.effectCommon_boostSection.Count + 1).Select(BuildCoinEffect)];
        _groupCoinEffects.Add(m_aryCoinEffects);
    }

    private static TrackEffect BuildCoinEffect(int level)
    {
        var effect = new TrackEffect().Named($"TrackEffect_Coin_Lv{level}").Inactive();
        // The twinkles must exist before the scale is set, because the scale reaches only those
        // already in the list.
        effect.SetLv(level);
        effect.SetSubEffectsScale(KelbSceneManager.GetInstance().GetAdjustScale());
        return effect;
    }
}
