/*
 * Adds a row factory to the resource manager; each call constructs a new, unfilled row.
 */
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Heroes.Administrators;

public static class AdministratorResources
{
    public static UIAdministratorCounter NewAdminCounter(this ResourceManager resources) => [];
}
