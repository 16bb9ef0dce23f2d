using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>Toggles of which at most one is on; a click never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}
