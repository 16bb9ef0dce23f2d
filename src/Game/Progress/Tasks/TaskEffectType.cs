/*
 * Numbers three task effects from 1, so the default value 0 matches none.
 */
namespace OrbitHaulers.Game.Progress.Tasks;

public enum TaskEffectType
{
    Merge = 1,
    Ads = 2,
    Adventure = 3,
}
