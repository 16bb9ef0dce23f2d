/*
 * Lays a shade, a planet and an orbit picture over one another, and turns the orbit alone.
 */
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>The busy spinner. Nothing behind it can be pressed.</summary>
public sealed class UIJuHuaMain : UIBase
{
    private const float DegreesPerSecond = 300;

    private readonly Image _orbit = new("Loading/spinner_orbit");

    protected override Widget BuildLayout() => new Panel { new Shade(), new Image("Loading/spinner_planet"), _orbit };

    protected override void Update()
    {
        // A full turn takes 1.2 seconds; the remainder keeps the angle within 360 degrees of zero.
        if (IsVisible())
            _orbit.Rotation = (_orbit.Rotation - DegreesPerSecond * Time.DeltaTime) % 360;
    }
}
