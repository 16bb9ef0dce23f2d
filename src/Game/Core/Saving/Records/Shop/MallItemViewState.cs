/*
 * Names the stages of a timed offer; MallItemViewInfo saves their numbers, so existing values must
 * stay.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

public enum MallItemViewState
{
    /// <summary>Never shown yet.</summary>
    Disabled = 0,
    Cooldown = 1,

    /// <summary>Showing.</summary>
    Normal = 2,
    Expired = 9,
}
