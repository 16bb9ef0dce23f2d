using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The banner that carries the title of a celebration.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title = "") : base("Kit/ribbon") =>
        Add(Title = new Label(TextStyles.Celebration, title).Sized(660, 100).Anchored(Anchor.Center, y: 16));

    public Label Title { get; }
}
