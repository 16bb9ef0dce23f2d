/*
 * Lets a scene tree be written as one nested expression: each chained call sets a property of the
 * object or adds something to it, then hands back that same object. Exists stands apart from the
 * chain and tests a Behaviour reference that may be null or may have outlived its behaviour.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrbitHaulers.Engine.Scenes;

/// <summary>Setters that return their object, for use inside the expression that builds a tree.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };

    /// <summary>
    /// T is the caller's own type, so a chain begun on a derived class ends as that class and needs
    /// no cast.
    /// </summary>
    extension<T>(T self) where T : SceneObject
    {
        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            self.Position = position;
            return self;
        }

        public T Scaled(float scale) => self.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            self.Scale = new Vector2(x, y);
            return self;
        }

        public T Rotated(float degrees)
        {
            self.Rotation = degrees;
            return self;
        }

        public T Faded(float opacity)
        {
            self.Opacity = opacity;
            return self;
        }

        public T Inactive()
        {
            self.Active = false;
            return self;
        }

        public T With(Component component)
        {
            self.Add(component);
            return self;
        }

        /// <summary>Adds children to an object whose initializer is taken by its properties.</summary>
        public T With(params ReadOnlySpan<SceneObject> children)
        {
            // Children go in one by one in argument order, so if an Add throws, the earlier ones
            // stay added.
            foreach (var child in children)
                self.Add(child);
            return self;
        }
    }
}
