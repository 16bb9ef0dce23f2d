using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>Tabs of which one is open, at first the first. Added to a card, the bar stands on the card's upper edge.</summary>
public sealed class TabBar : Row
{
    /// <summary>How far the open tab reaches into the card, to become one shape with it.</summary>
    public const float Overlap = 16;

    /// <param name="onSelect">Hears the index of each tab that is opened later.</param>
    public TabBar(Action<int> onSelect, params IReadOnlyList<Tab> tabs) : base(Space.Small)
    {
        Tabs = tabs;
        var group = new ToggleGroup();
        Add(group);
        foreach (var (index, tab) in tabs.Index())
        {
            Add(tab);
            tab.Group = group;
            tab.SetSilently(index == 0);
            tab.Changed += isOn =>
            {
                if (isOn)
                    onSelect(index);
            };
        }

        this.Pivoted(Anchor.Bottom).Anchored(Anchor.Top, y: -Overlap);
    }

    public IReadOnlyList<Tab> Tabs { get; }
}
