namespace OrbitHaulers.Engine.Widgets;

/// <summary>An invisible group that covers its parent: a page or a state that is switched on and off as one.</summary>
public class Panel : Widget
{
    public Panel(string? name = null) : base(name) => this.Fill();
}
