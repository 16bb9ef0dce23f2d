namespace OrbitHaulers.Game.Board.Vehicles;

public sealed partial class Plane : SceneObject;
