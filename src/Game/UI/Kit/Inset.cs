using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A darker patch on cream that sets off a row of whatever is added to it.</summary>
public class Inset : Row
{
    public Inset(float gap = Space.Small) : base(gap)
    {
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Add(new Image("Kit/inset").Fill());
    }
}
