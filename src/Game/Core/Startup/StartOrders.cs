namespace OrbitHaulers.Game.Core.Startup;

/// <summary>Values of <see cref="Behaviour.StartOrder"/> in the main scene. The default comes before the world.</summary>
public static class StartOrders
{
    /// <summary>For whatever must hear the first entering of a track.</summary>
    public const int TrackListeners = -1;

    /// <summary>Builds the world and enters the saved track.</summary>
    public const int World = 1;

    /// <summary>For whatever reads the current track as it starts.</summary>
    public const int TrackReaders = 2;

    /// <summary>Last of all, so that setting the scene up makes no sound.</summary>
    public const int Sound = int.MaxValue;
}
