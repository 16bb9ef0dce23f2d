/*
 * Checks the rows of viewOpen, which decide when features and their buttons open, against what the
 * guides and tutorials rely on. Check first demands the rows that are read by number, then tests
 * each row by itself, and last compares rows with the guide levels held in sys. Most level tests
 * go through OpeningLevel, whose 0 stands for a gate other than the first track's level.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;

namespace OrbitHaulers.Content.Checks;

public sealed class FeatureRules : IContentRule
{
    private const string Table = "viewOpen";
    private const string LastingGate = "openLevelOrPrestigeTimes";
    private const int RunAfterMergeRow = 115;
    private const int LastTutorialLevel = 3;

    private static readonly int[] RowsReadByRules = [105, 113, 114, RunAfterMergeRow];
    private static readonly string[] ShopButtons = ["btnShop", "btnRechargeCash", "btnRechargeCoin"];

    public void Check(ContentCheck check)
    {
        foreach (int id in RowsReadByRules)
            check.Require(Configures.viewOpen.ContainsKey(id), Table, null, $"The game reads row {id}, which is missing.");

        // Collects the button names met so far. HashSet.Add returns false for a name already
        // present, so the second row of a button is the one reported; rows with an empty name are
        // left out of the comparison.
        var buttons = new HashSet<string>();
        foreach (var feature in Configures.viewOpen.Values)
        {
            check.Condition(feature.condition, Table, feature.id);
            check.Require(
                !feature.condition.Contains("levelRange") && !feature.condition.Contains("openLevel"),
                Table, feature.id, $"It would close again after a prestige: use \"{LastingGate}\".");
            check.Require(
                feature.functionBtn == "" || buttons.Add(feature.functionBtn), Table, feature.id, "Its button has two rows.");
            // Level 1 is not a newly reached level, so the opening level must be 2 or more. A row
            // gated in another way gives 0 and fails too, since no new level would announce it.
            check.Require(
                !feature.showUnlock || (feature.functionBtn != "" && OpeningLevel(feature) > 1),
                Table, feature.id, "\"showUnlock\" needs a button that opens with a new level of the first track.");
            if (feature.showUnlock)
                CheckPresentation(check, feature);
        }

        CheckOrder(check);
        // An absent row was already reported by the loop over RowsReadByRules, so it is passed
        // over here.
        if (Configures.viewOpen.TryGetValue(RunAfterMergeRow, out var runAfterMerge))
        {
            // With the limit at 3, an opening level of 4 passes and 3 fails. A gate of another
            // kind counts as 0 and fails, because it does not prove that the feature stays closed.
            check.Require(
                OpeningLevel(runAfterMerge) > LastTutorialLevel,
                Table, RunAfterMergeRow, $"The first tutorial needs it closed up to level {LastTutorialLevel}.");
        }
    }

    private static void CheckPresentation(ContentCheck check, ViewOpenCfg feature)
    {
        check.Picture(feature.IconPath, Table, feature.id);
        check.Require(feature.name != "" && feature.desc != "", Table, feature.id, "The unlock panel needs its name and desc.");
    }

    private static void CheckOrder(ContentCheck check)
    {
        var sys = Configures.sys;
        OpensBy(check, "btnOpenAdminMain", sys.adminCommon_unlockLevel);
        OpensBy(check, "btnOpenTanGeChe", sys.guide_freeVehicleGuideLevel);
        OpensBy(check, "btnAdsMain", sys.guide_adsBonusGuideLevel);
        // Each button that leads to the shop is tested, since one early button is enough to open
        // it. With an unlock level of 8, a button opening at 8 passes and one at 7 fails.
        foreach (string button in ShopButtons)
        {
            var gate = UIViewGuide.GetViewOpenCfgByName(button);
            check.Require(
                gate is not null && OpeningLevel(gate) >= sys.adminCommon_unlockLevel,
                Table, gate?.id, $"{button} opens the shop before the heroes, and a free chest would cancel their guide.");
        }
    }

    /// <summary>
    /// The button must be there no later than the level at which its guide points to it; equal
    /// levels pass.
    /// </summary>
    private static void OpensBy(ContentCheck check, string button, int guideLevel)
    {
        if (UIViewGuide.GetViewOpenCfgByName(button) is { } gate)
            check.Require(OpeningLevel(gate) <= guideLevel, Table, gate.id, $"Its guide starts earlier, at level {guideLevel}.");
    }

    /// <summary>The level of the first track that opens the feature; 0 when it is gated in another way.</summary>
    private static int OpeningLevel(ViewOpenCfg feature) =>
        feature.condition.TryGet(LastingGate, out var tracks) && tracks.TryGet($"{Configures.track.GetAt(0).Key}", out var gate)
            ? gate[0].AsInt()
            : 0;
}
