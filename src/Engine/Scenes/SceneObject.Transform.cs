using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>Relative to the parent's own position, y up.</summary>
    public virtual Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the alpha of the object and of everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>In screen pixels below a screen layer, and in camera units everywhere else.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.LocalToWorld);
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>Where the object appears, in screen pixels, whichever space it lives in.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => WorldPosition = IsInScreenSpace ? value : Camera.ScreenToWorld(value);
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    public Matrix3x2 LocalToScreen => IsInScreenSpace ? LocalToWorld : LocalToWorld * Camera.ToScreen;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    /// <summary>The layer of which this object is the root.</summary>
    internal WidgetLayer? Layer
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    private bool IsInScreenSpace => Layer is null ? Parent is { IsInScreenSpace: true } : Layer.Space == LayerSpace.Screen;

    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Vector2 WorldToLocal(Vector2 world) => Untransform(world, LocalToWorld);

    public Vector2 ScreenToLocal(Vector2 screen) => Untransform(screen, LocalToScreen);

    /// <param name="keepWorldPosition">True keeps the object's world position, scale and rotation;
    /// false keeps the local ones.</param>
    public void SetParent(SceneObject parent, bool keepWorldPosition)
    {
        var (position, worldPosition, worldScale, worldRotation) = (Position, WorldPosition, WorldScale, WorldRotation);
        parent.Add(this);
        if (!keepWorldPosition)
        {
            Position = position;
            return;
        }

        WorldPosition = worldPosition;
        Rotation = worldRotation - parent.WorldRotation;
        if (parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
            Scale = worldScale / parentScale;
    }

    /// <summary>A transform that is scaled to nothing has no inverse; every point then maps to its origin.</summary>
    private static Vector2 Untransform(Vector2 point, Matrix3x2 transform) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
