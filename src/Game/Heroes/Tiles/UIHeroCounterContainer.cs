/*
 * Links a grid cell to the tile it holds: binding a counter records it and moves it under this
 * cell, while binding null forgets the counter without touching its parent.
 */
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Tiles;

/// <summary>A cell of the roster's grid, which holds one tile.</summary>
public sealed class UIHeroCounterContainer : Widget
{
    private UIHeroCounter? m_BoundCounter;

    public UIHeroCounterContainer() =>
        Size = new Vector2(UIHeroCounter.GridWidth, UIHeroCounter.GridWidth + UIHeroCounter.FootHeight);

    public UIHeroCounter? GetBoundCounter() => m_BoundCounter;

    public void SetBoundCounter(UIHeroCounter? counter)
    {
        m_BoundCounter = counter;
        if (counter is not null)
            UIManager.SetParent(counter, this);
    }
}
