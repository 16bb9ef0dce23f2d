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

    /// <summary>How <see cref="UIManager.OpenWindow"/> opens it, so that a part that only opens it need not name its class;
    /// with none, <see cref="UIBase.Open"/>.</summary>
    public Action<UIBase>? Opener { get; init; }

    public static WindowEntry Resident<T>(int place, UIManager.eUIId id, bool hidden = true, int root = UIManager.InContainer,
        Action<T>? opener = null)
        where T : UIBase, new() => Of(id, WindowCreation.Resident, opener) with { Place = place, Hidden = hidden, Root = root };

    public static WindowEntry FirstRequest<T>(UIManager.eUIId id, Action<T>? opener = null)
        where T : UIBase, new() => Of(id, WindowCreation.FirstRequest, opener);

    public static WindowEntry OnDemand<T>(UIManager.eUIId id, Action<T>? opener = null)
        where T : UIBase, new() => Of(id, WindowCreation.OnDemand, opener);

    private static WindowEntry Of<T>(UIManager.eUIId id, WindowCreation creation, Action<T>? opener) where T : UIBase, new() =>
        new(id, typeof(T), () => new T(), creation) { Opener = opener is null ? null : window => opener((T)window) };
}
