namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// Darkens and blocks whatever lies behind a pop-up. It overhangs the screen, so that the pop-in shows no edge.
/// </summary>
public sealed class Shade : Box
{
    private const float Overhang = 160;

    public Shade() : base(Palette.Shade) => this.Fill(-Overhang).Blocking();
}
