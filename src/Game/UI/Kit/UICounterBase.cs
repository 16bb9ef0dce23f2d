using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A row of a list. Rows are made after their window, so each gives its own buttons the click hook.</summary>
public abstract class UICounterBase : Widget
{
    protected override void Start() => UIManager.AddZandrelButtonScript(this);
}
