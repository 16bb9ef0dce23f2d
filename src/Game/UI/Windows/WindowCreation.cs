namespace OrbitHaulers.Game.UI.Windows;

public enum WindowCreation
{
    /// <summary>With the main scene.</summary>
    Resident,

    /// <summary>Hidden and started, when anyone first asks for it.</summary>
    FirstRequest,

    /// <summary>By its opener, and left as it is built.</summary>
    OnDemand,
}
