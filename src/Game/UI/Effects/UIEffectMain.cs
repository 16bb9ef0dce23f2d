/*
 * Runs one timed show at a time. PlayEffect stores the type and the time, switches on the matching
 * group, brings the window up and starts the clips and sounds; Update counts the time down and
 * calls EndShow once when it runs out. EndShow hides the window and reports the end through
 * UIHooks.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Effects;

/// <summary>The overlay that shows one full-screen effect at a time, behind the other windows.</summary>
public sealed partial class UIEffectMain : UIBase
{
    /// <summary>How long the show of a collected reward lasts.</summary>
    public const float CollectSeconds = 2;

    /// <summary>
    /// The layout builds its figures under these same names, so the clip that Play asks for exists.
    /// </summary>
    private const string SpeedUpClip = "jiashu";
    private const string CoinsClip = "animation";

    /// <summary>
    /// Seconds left. At 0 or below Update does nothing, so a show needs a time above 0 for its end
    /// to come.
    /// </summary>
    private float m_fTotalTime = 2;
    private Def.eUIEffectType m_eType;

    public Def.eUIEffectType GetCurType() => m_eType;

    /// <summary>Replaces a show that is running, whose end then never comes.</summary>
    /// <param name="spr">The reward that the UFO drops; the other shows need none.</param>
    public void PlayEffect(Def.eUIEffectType eType, float fTotalTime, Sprite? spr = null)
    {
        (m_eType, m_fTotalTime) = (eType, fTotalTime);
        // For collect_cash there is no group, so this hides them all and the hook below supplies
        // the show.
        foreach (var (type, group) in m_aryGroups)
            group.Active = type == eType;
        SetVisible(true, false, false);
        SetAsFirstSibling();

        switch (eType)
        {
            case Def.eUIEffectType.speed_up: PlaySpeedUp(); break;
            case Def.eUIEffectType.collect_coins: PlayCollectCoins(); break;
            case Def.eUIEffectType.ufo_gain: PlayUfoGain(spr); break;
            case Def.eUIEffectType.collect_cash: UIHooks.Get().PlayCollectCash(); break;
        }
    }

    protected override void Update()
    {
        if (m_fTotalTime <= 0)
            return;

        m_fTotalTime -= Time.DeltaTime;
        if (m_fTotalTime <= 0)
            EndShow();
    }

    private void PlaySpeedUp()
    {
        _skeleJiaSu1.Play(SpeedUpClip);
        _skeleJiaSu2.Play(SpeedUpClip);
    }

    private void PlayCollectCoins()
    {
        _skeleCollectCoins1.Play(CoinsClip);
        _skeleCollectCoins2.Play(CoinsClip);
        int planetId = Models.GetInstance().GetUserInfo().GetCurPlanetId();
        // Looked up at each play, because the planet may have changed since the figure was built.
        _skeleCollectCoins2.SetPicture(ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planetId));
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.collect_coin);
    }

    private void PlayUfoGain(Sprite? reward)
    {
        _UfoGainEffect.BeginAnimaton(reward);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.ufo_fly);
    }

    private void EndShow()
    {
        // Must come before the type is cleared, which would hide that the reward show was running.
        if (m_eType == Def.eUIEffectType.ufo_gain)
            _UfoGainEffect.EndAnimaton();

        m_eType = Def.eUIEffectType.none;
        SetVisible(false, false, false);
        // Comes last, so that a handler finds the type at none and can start a new show without
        // this method undoing it.
        UIHooks.Get().EffectEnded();
    }
}
