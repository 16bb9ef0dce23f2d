namespace OrbitHaulers.Game.UI.SceneArt;

/// <summary>Where things stand on the board, in camera units. Every planet's pictures are drawn to these measures.</summary>
public static class BoardLayout
{
    public const float TurnRadius = 1.6f;

    /// <summary>With its kerbs.</summary>
    public const float RoadWidth = 1.24f;

    /// <summary>Parked vehicles are painted large enough for the shop; this makes one fit a lot.</summary>
    public const float ParkedPictureScale = 0.395f;

    /// <summary>The rectangle whose rounded outline is the middle of the road.</summary>
    public static readonly Rect CentreLine = new(FromTopLeft(190, 1450), new Vector2(7, 10.2f));

    public static readonly Vector2 Infield = FromTopLeft(540, 952);
    public static readonly Vector2 StartBelt = FromTopLeft(190, 940);
    public static readonly Vector2 MoneyGate = FromTopLeft(890, 940);
    public static readonly Vector2 RecycleBox = FromTopLeft(1008, 1440);

    /// <summary>The lake beside the track, which hides the developer buttons' switch.</summary>
    public static readonly Rect DeveloperSwitch = Rect.Around(FromTopLeft(55, 1110), new Vector2(1.1f, 2.4f));

    /// <summary>From one lot to the next on a full board, and so the size of a lot's hit box.</summary>
    public static readonly Vector2 LotPitch = new(1.86f, 1.72f);

    // From the middle of a lot. A vehicle is held and dropped by its rest point, about the middle of its picture.
    public static readonly Vector2 RestPoint = new(0, 0.12f);
    public static readonly Vector2 Ground = new(0, -0.34f);
    public static readonly Vector2 LevelBadge = new(-0.58f, -0.56f);
    public static readonly Vector2 RunningMark = new(0.64f, -0.56f);

    /// <summary>A point of a picture of the whole screen, whose y runs down.</summary>
    private static Vector2 FromTopLeft(float x, float y) => Camera.ScreenToWorld(new Vector2(x, Screen.Height - y));
}
