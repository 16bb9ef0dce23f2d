namespace OrbitHaulers.Game.World.Planets;

public sealed partial class Planet : SceneObject;
