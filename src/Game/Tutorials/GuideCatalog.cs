namespace OrbitHaulers.Game.Tutorials;

/// <summary>The guides on the overlay, in the order in which they are asked whether they are doing, each with its settings.</summary>
public static class GuideCatalog
{
    public static IEnumerable<UIGuideBase> Build() =>
    [
    ];
}
