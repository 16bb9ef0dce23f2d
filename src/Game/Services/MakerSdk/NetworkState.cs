namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>Numbered as the Android side reports it.</summary>
public enum NetworkState
{
    Unknown = 0,
    Network2G = 1,
    Network3G = 2,
    WIFI = 3,
    None = 4,
    Network4G = 5,
    Unidentifi = Network4G,
}
