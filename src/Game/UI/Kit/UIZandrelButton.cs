using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>Marks a button that <see cref="UIManager"/> has hooked. The hook can be neither seen nor heard.</summary>
public sealed class UIZandrelButton : Component;
