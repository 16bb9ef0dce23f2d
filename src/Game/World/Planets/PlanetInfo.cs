namespace OrbitHaulers.Game.World.Planets;

public sealed class PlanetInfo : ModelInfoBase;
