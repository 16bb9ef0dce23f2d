using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Tutorials;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class SaveRecipe
{
    /// <summary>Puts a guide at a big step; <see cref="UIGuideBase.END_VALUE"/> has it finished.</summary>
    public SaveRecipe WithGuideStep(Def.eGuideId id, int step) => EditUser(user =>
    {
        if (!user.TryGet(UserInfoDataKey.GUIDE, out var steps))
            user[UserInfoDataKey.GUIDE] = steps = new JsonObject();
        steps[((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture)] = step;
    });
}
