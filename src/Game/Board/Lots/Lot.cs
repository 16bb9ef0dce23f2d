namespace OrbitHaulers.Game.Board.Lots;

public sealed partial class Lot : SceneObject;
