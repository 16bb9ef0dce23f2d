namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The alert on the corner of a button that has something waiting. It starts hidden.</summary>
public sealed class RedPoint : Image
{
    public RedPoint() : base("Kit/red_point") => this.Anchored(Anchor.TopRight, -10, -6).Inactive();
}
