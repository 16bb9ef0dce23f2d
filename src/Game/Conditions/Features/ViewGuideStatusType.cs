/*
 * Says whether a button or its arrow shows; zero is neither.
 */
namespace OrbitHaulers.Game.Conditions.Features;

public enum ViewGuideStatusType
{
    Hidden = 1,
    Show = 2,
}
