using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Boot.Developer;

/// <summary>
/// Puts every parked vehicle picture of every planet on the scene at once, at the origin, to see what a crowd of them
/// costs to draw. Nothing in the game opens it; a developer adds it from code, as bench does.
/// </summary>
public sealed class OptimizeTest() : SceneObject("OptimizeTest")
{
    private const int Levels = 30;

    private readonly List<SpriteRenderer> _vehicles = [];

    public IReadOnlyList<SpriteRenderer> Vehicles => _vehicles;

    /// <summary>Adds a vehicle of each level of each planet: three planets of thirty make ninety.</summary>
    public void TestAuto()
    {
        foreach (int planetId in Configures.planet.Keys)
        {
            for (int level = 1; level <= Levels; level++)
            {
                string picture = ResourceManager.AutomobilePath(planetId * 10, level, status: 0);
                var vehicle = new SpriteRenderer(picture, sortOrder: short.MaxValue) { Name = "test_auto" };
                _vehicles.Add(vehicle);
                Add(vehicle);
            }
        }
    }
}
