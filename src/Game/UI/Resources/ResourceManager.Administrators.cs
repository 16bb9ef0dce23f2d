/*
 * Makes a new, empty counter at each call, without a pool.
 */
using OrbitHaulers.Game.Heroes.Administrators;

namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    public UIAdministratorCounter NewAdminCounter() => [];
}
