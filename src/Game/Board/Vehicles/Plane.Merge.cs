/*
 * Merges another vehicle into this one. Merge changes the records at once and starts the motion,
 * which MoveMergingHalves carries through three phases: two copies of the picture part, hold, and
 * close again. EndMerging then reads the new level back from the id that Merge wrote, gives it to
 * the view, and sets off the pop, sound, task count and vibration. A level that is new may also
 * send the vehicle straight onto the track.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Services.Vibration;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Sounds;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane
{
    private const float MergeEffectDelay = 0.2f;
    private const float MergeEffectScale = 0.5f;
    private const float MergeEffectSpeed = 2.5f;
    /// <summary>
    /// The key of the Configures.viewOpen entry whose condition must hold before a new level sets
    /// off by itself.
    /// </summary>
    private const int AutoRunFeature = 115;
    private const long MergePulse = 15;
    private const long NewLevelPulse = 80;
    private const long PulseGap = 100;

    private static readonly Vector2 MERGE_EFFECT_OFFSET = new(0, -0.2f);

    private readonly SpriteRenderer m_srForMergeAnimation = new(sortOrder: HIGHEST_SORTING_ORDER);
    /// <summary>
    /// Entries stay here after a reset, which is why ResetMerge has to check each effect's parent
    /// before hiding it.
    /// </summary>
    private readonly List<BoardEffect> m_lstBoundEffects = [];
    private MergePhase m_nMergingAnimationStatus;
    private float m_fMergingWaitTimeElapse;
    private float _mergeSpread;

    private enum MergePhase
    {
        Spread = 1,
        Hold = 2,
        Close = 3,
    }

    /// <summary>The records change at once, so a save during the motion loses nothing; the view follows at its end.</summary>
    public void Merge(Plane absorbed)
    {
        // Only the absorbed vehicle's record is removed here; its view is left to the caller.
        CurrentTrack.GetModelTrackInfo().RemoveAutomobile(absorbed.GetModelAutomobileInfo());
        // The result depends on this vehicle's level alone: at level 4 the new id is for level 5.
        // The absorbed vehicle's level is not compared, so the caller must have matched the two.
        m_modelAutomobileInfo.SetId(DataManager.GetInstance().GenerateAutomobileId(CurrentTrackId, m_nLevel + 1));

        After(MergeEffectDelay, DelayPlayMergeSucceedAnimation);
        SetPlaneStatus(ePlaneStatus.merging);
        // The second half copies the picture as it is before the level changes, so both halves
        // look alike.
        m_srForMergeAnimation.Sprite = GetAvatar();
        m_srForMergeAnimation.At(Ground).Active = true;
        (m_nMergingAnimationStatus, m_fMergingWaitTimeElapse, _mergeSpread) = (MergePhase.Spread, 0, 0);
    }

    private static void Vibrate(long pulse)
    {
        // The pattern is a start without delay, a pulse, a gap and the same pulse again: 0, 80,
        // 100, 80 for a new level.
        if (Controllers.settings.IsVibration())
            IntenseVibration.Instance.Vibrate([0, pulse, PulseGap, pulse], IntenseVibration.PlayOnce);
    }

    private static bool CanAutoRun() =>
        StartBelt.GetInstance().CheckIfCanRun()
        && TriggerTipsController.CheckCfgCondition(Configures.viewOpen[AutoRunFeature].condition);

    private void DelayPlayMergeSucceedAnimation()
    {
        var effect = EffectManager.GetInstance().NewEffect(EffectManager.eEffectType.merge_succeed);
        Add(effect.At(MERGE_EFFECT_OFFSET).Scaled(MergeEffectScale));
        effect.Figure.Speed = MergeEffectSpeed;
        effect.Play();
        // NewEffect can hand out an effect that was used here before, and it must not be listed
        // twice.
        if (!m_lstBoundEffects.Contains(effect))
            m_lstBoundEffects.Add(effect);
    }

    private void MoveMergingHalves()
    {
        switch (m_nMergingAnimationStatus)
        {
            case MergePhase.Spread:
                SpreadBy(m_fMergeMoveSpeed);
                if (_mergeSpread >= MERGE_OFFSET)
                    m_nMergingAnimationStatus = MergePhase.Hold;
                break;
            case MergePhase.Hold:
                m_fMergingWaitTimeElapse += Time.DeltaTime;
                if (m_fMergingWaitTimeElapse >= MERGE_WAIT_TIME)
                    m_nMergingAnimationStatus = MergePhase.Close;
                break;
            case MergePhase.Close:
                SpreadBy(-m_fMergeMoveSpeed);
                if (_mergeSpread <= 0)
                    EndMerging();
                break;
        }
    }

    private void SpreadBy(float step)
    {
        // The clamp makes the motion stop exactly at its limits: with an offset of 1 and steps of
        // 0.3 the spread goes 0.3, 0.6, 0.9, 1, and closing ends at 0 with both halves back on
        // Ground.
        _mergeSpread = Math.Clamp(_mergeSpread + step, 0, MERGE_OFFSET);
        m_srMain.Position = Ground with { X = -_mergeSpread };
        m_srForMergeAnimation.Position = Ground with { X = _mergeSpread };
    }

    private void EndMerging()
    {
        // The status must be idle before BeginRun below, which sets the running status; set
        // afterwards, it would stop the run.
        SetPlaneStatus(ePlaneStatus.idle);
        m_srForMergeAnimation.Active = false;
        DataManager.GetInstance().ParseInfoFromAutomobileId(GetId(), out _, out _, out int level);
        bool isNewLevel = SetLevel(level);
        Pop(Def.eAutoBaseScaleType.merge_succeeded);
        // This too must come before BeginRun, which shows the lot's avatar again for a vehicle
        // that is away.
        GetLot().SetBoundPlaneAvatarVisible(false);
        if (isNewLevel && CanAutoRun())
            BeginRun(0);

        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.merge);
        TaskManager.GetInstance().TriggerTaskCountAdd(Def.eTaskId.merge_auto);
        Vibrate(isNewLevel ? NewLevelPulse : MergePulse);
    }

    private void ResetMerge()
    {
        m_srForMergeAnimation.Active = false;
        foreach (var effect in m_lstBoundEffects)
        {
            // A merge effect may have been lent to another vehicle since.
            if (effect.Parent == this)
                effect.Active = false;
        }
    }
}
