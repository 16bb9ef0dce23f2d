using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// Darkens and blocks whatever lies behind a pop-up, also in the window around the screen. It overhangs the screen, so that
/// the pop-in shows no edge.
/// </summary>
public sealed class Shade : Box
{
    private const float Overhang = 160;

    public Shade() : base(Palette.Shade) => this.Fill(-Overhang).Blocking().Continued();
}
