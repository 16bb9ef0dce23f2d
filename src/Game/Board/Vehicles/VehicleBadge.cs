using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board.Vehicles;

/// <summary>A vehicle's level, drawn among the board's sprites.</summary>
public sealed class VehicleBadge : SceneObject
{
    private const float Size = 0.86f;

    private readonly WidgetLayer _layer = new(LayerSpace.World, SortOrders.Badge);
    private readonly LevelBadge _badge = new();

    public VehicleBadge() => Add(_badge.Scaled(Size).With(_layer));

    /// <summary>Where the badge is drawn, in screen pixels.</summary>
    public Rect ScreenRect => _badge.ScreenRect;

    public int Level
    {
        set => _badge.Level = value;
    }

    public int SortOrder
    {
        set => _layer.SortOrder = value;
    }
}
