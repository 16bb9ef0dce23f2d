namespace OrbitHaulers.Game.UI.Windows;

/// <summary>How one window is built, and when.</summary>
public sealed record WindowEntry(UIManager.eUIId Id, Type Class, Func<UIBase> Build, WindowCreation Creation)
{
    /// <summary>Residents are created in ascending place.</summary>
    public int Place { get; init; }

    /// <summary>The root mode of <see cref="UIManager.CreateUI"/>.</summary>
    public int Root { get; init; }

    /// <summary>The resident is hidden as soon as it has been created.</summary>
    public bool Hidden { get; init; }

    public static WindowEntry Resident<T>(int place, UIManager.eUIId id, bool hidden = true, int root = UIManager.InContainer)
        where T : UIBase, new() => Of<T>(id, WindowCreation.Resident) with { Place = place, Hidden = hidden, Root = root };

    public static WindowEntry FirstRequest<T>(UIManager.eUIId id)
        where T : UIBase, new() => Of<T>(id, WindowCreation.FirstRequest);

    public static WindowEntry OnDemand<T>(UIManager.eUIId id) where T : UIBase, new() => Of<T>(id, WindowCreation.OnDemand);

    private static WindowEntry Of<T>(UIManager.eUIId id, WindowCreation creation) where T : UIBase, new() =>
        new(id, typeof(T), () => new T(), creation);
}
