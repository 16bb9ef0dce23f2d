namespace OrbitHaulers.Game.World.Tracks;

public sealed partial class District : SceneObject;
