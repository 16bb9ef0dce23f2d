/*
 * Keeps a column of twinkles and makes them pulse together on demand. SetLv creates them and must
 * run before SetSubEffectsScale, which sizes those in the list and gives each the pulse that
 * TriggerScale starts.
 */
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.World.Decorations;

/// <summary>One level of the coin boost's glitter: a twinkle on the road before the gate for each level.</summary>
public sealed class TrackEffect : SceneObject
{
    private const float Spacing = 0.7f;
    private const float PulseSeconds = 0.1f;
    private const float PulsePeak = 1.3f;

    private readonly List<SceneObject> m_lstSubEffects = [];

    /// <summary>
    /// Call it once for each object, since it adds to the list without emptying it. Level 0 adds no
    /// twinkles.
    /// </summary>
    public void SetLv(int nLv)
    {
        for (int i = 1; i <= nLv; i++)
        {
            // Counting from 1 keeps the gate itself free: level 3 puts twinkles 0.7, 1.4 and 2.1
            // above it.
            var place = BoardLayout.MoneyGate + new Vector2(0, i * Spacing);
            m_lstSubEffects.Add(new SpriteRenderer("Effect/twinkle", SortOrders.Trail).At(place));
        }

        Add(m_lstSubEffects);
    }

    public void SetSubEffectsScale(float fScale)
    {
        foreach (var effect in m_lstSubEffects)
        {
            effect.Scaled(fScale).Add(new BaseScale
            {
                m_fInitScale = fScale, m_fMaxScale = PulsePeak, m_fScaleTime = PulseSeconds, m_fWaitTime = PulseSeconds,
            });
        }
    }

    public void TriggerScale()
    {
        // A twinkle that has not been given its pulse yet is passed over.
        foreach (var effect in m_lstSubEffects)
            effect.Get<BaseScale>()?.BeginScale();
    }
}
