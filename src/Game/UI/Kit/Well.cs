using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The square of coloured rays in which a showpiece sits.</summary>
public class Well : Image
{
    public Well(Tone tone, float side) => (Tone, Size) = (tone, new Vector2(side));

    public Tone Tone
    {
        set => Show(value.Picture("well"));
    }
}
