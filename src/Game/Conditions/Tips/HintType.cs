namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>A tip's "type": the side of its button from which the arrow points, or a quiet red point in its place.</summary>
public enum HintType
{
    Above = 0,
    Below = 1,
    Left = 2,
    Right = 3,
    RedPoint = 4,
}
