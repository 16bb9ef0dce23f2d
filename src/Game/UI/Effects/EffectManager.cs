/*
 * Creates board effects by type and keeps a ring of five merge effects for reuse. OnCreate
 * registers the manager with the scene, where GetInstance looks for it, and fills the ring, which
 * must be done before NewEffect is asked for a merge. PiecesOf chooses the recipe, and Create
 * wraps it in an inactive BoardEffect under this manager.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Effects;

/// <summary>Hands out the board's effects. The caller places and plays them.</summary>
public sealed class EffectManager : SceneObject
{
    public const string BurstClip = "hc";

    private const int MergeEffectCount = 5;

    private readonly List<BoardEffect> m_lstMergeAnimation = [];
    private int m_nMergeEffectIndex;

    public enum eEffectType
    {
        merge_succeed = 0,
        recylce = 1,
        open_box = 2,
        unlock_new_plane_explosion = 3,
        firework0 = 4,
        firework1 = 5,
        firework2 = 6,
        firework3 = 7,
        firework4 = 8,
        firework5 = 9,
        accelerate_light = 10,
    }

    public SceneObject _TrackEffect { get; } = UIHooks.Get().NewTrackEffects();

    public static EffectManager GetInstance() => Scene.Current.Get<EffectManager>();

    /// <summary>Merge effects are lent in turn, so a sixth takes over the oldest. Any other is the caller's own.</summary>
    public BoardEffect NewEffect(eEffectType eType)
    {
        if (eType != eEffectType.merge_succeed)
            return Create(eType);

        // The index moves before it is used, so the slots go out as 1, 2, 3, 4, 0 and then 1
        // again.
        m_nMergeEffectIndex = (m_nMergeEffectIndex + 1) % MergeEffectCount;

        // A lent effect dies with the object that it was put under.
        if (m_lstMergeAnimation[m_nMergeEffectIndex].IsDestroyed)
            m_lstMergeAnimation[m_nMergeEffectIndex] = Create(eType);
        return m_lstMergeAnimation[m_nMergeEffectIndex];
    }

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        for (int i = 0; i < MergeEffectCount; i++)
            m_lstMergeAnimation.Add(Create(eEffectType.merge_succeed));
        UIHooks.Get().AddToRunningTrack(_TrackEffect);
    }

    /// <summary>
    /// Fireworks take the last arm, so their values must stay consecutive: firework2 gives 6 - 4 =
    /// 2, and the remainder wraps that round if there are fewer colours. A new type without an arm
    /// of its own would become a firework too.
    /// </summary>
    private static EffectBuilder PiecesOf(eEffectType type) => type switch
    {
        eEffectType.merge_succeed or eEffectType.unlock_new_plane_explosion => BoardEffects.Merge(),
        eEffectType.recylce => BoardEffects.Recycle(),
        eEffectType.open_box => BoardEffects.OpenBox(),
        eEffectType.accelerate_light => BoardEffects.Acceleration(),
        _ => BoardEffects.Firework(Palette.Festive[(type - eEffectType.firework0) % Palette.Festive.Count]),
    };

    private BoardEffect Create(eEffectType type)
    {
        var effect = new BoardEffect(PiecesOf(type), BurstClip).Inactive();
        Add(effect);
        return effect;
    }
}
