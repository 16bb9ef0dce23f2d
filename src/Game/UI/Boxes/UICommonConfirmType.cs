/*
 * Names the questions the confirm box can ask, each with its own body.
 */
namespace OrbitHaulers.Game.UI.Boxes;

public enum UICommonConfirmType
{
    Common = 1,
    Admin = 2,
    UnlockPlanet = 3,
}
