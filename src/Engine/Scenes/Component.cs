namespace OrbitHaulers.Engine.Scenes;

/// <summary>A behaviour attached to a scene object, with which it is created, activated and destroyed.</summary>
public abstract class Component : Behaviour
{
    public SceneObject Owner { get; internal set; } = null!;

    internal sealed override SceneObject Host => Owner;
}
