using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A cream card round a column of whatever is added to it. Anchored children lie on it freely.</summary>
public class Card : Column
{
    /// <summary>The lip and the shadow below the card's face.</summary>
    public const float LipHeight = 20;

    public static readonly Insets FacePadding = new(Space.Medium, Space.Medium, Space.Medium, Space.Medium + LipHeight);

    public Card(float gap = Space.Small) : base(gap)
    {
        Padding = FacePadding;
        Add(Background = new Image("Kit/card").Fill());
    }

    public Image Background { get; }
}
