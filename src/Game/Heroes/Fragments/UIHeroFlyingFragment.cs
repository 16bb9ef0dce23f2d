/*
 * Pairs an image that moves in world coordinates with the counter it is bound for, so that the
 * listener to the end of the move knows which counter to start.
 */
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Heroes.Fragments;

/// <summary>A fragment on its way to its counter.</summary>
public sealed class UIHeroFlyingFragment : Image
{
    private UIFragmentCounter? m_BoundCounter;

    public UIHeroFlyingFragment() => Add(Move);

    public BaseMove Move { get; } = new() { m_bLocalPos = false };

    public void SetVisible(bool bVisible) => Active = bVisible;

    public void SetSprite(Sprite? sprite) => Sprite = sprite;

    public UIFragmentCounter? GetBoundCounter() => m_BoundCounter;

    public void SetBoundCounter(UIFragmentCounter counter) => m_BoundCounter = counter;
}
