using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Tutorials;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class SaveRecipe
{
    /// <summary>Puts these guides at their start and every other one behind the player, so that only they can show.</summary>
    public SaveRecipe WithOnlyGuides(params Def.eGuideId[] kept) => Enum.GetValues<Def.eGuideId>()
        .Where(id => id != Def.eGuideId.none)
        .Aggregate(this, (save, id) => save.WithGuideStep(id, kept.Contains(id) ? 0 : UIGuideBase.END_VALUE));
}
