namespace OrbitHaulers.Content.Checks;

public sealed class FeatureRules : IContentRule
{
    private const string Table = "viewOpen";
    private const string LastingGate = "openLevelOrPrestigeTimes";
    private const int RunAfterMergeRow = 115;
    private const int LastTutorialLevel = 3;

    private static readonly int[] RowsReadByRules = [105, 113, 114, RunAfterMergeRow];

    public void Check(ContentCheck check)
    {
        foreach (int id in RowsReadByRules)
            check.Require(Configures.viewOpen.ContainsKey(id), Table, null, $"The game reads row {id}, which is missing.");

        var buttons = new HashSet<string>();
        foreach (var feature in Configures.viewOpen.Values)
        {
            check.Condition(feature.condition, Table, feature.id);
            check.Require(
                !feature.condition.Contains("levelRange") && !feature.condition.Contains("openLevel"),
                Table, feature.id, $"It would close again after a prestige: use \"{LastingGate}\".");
            check.Require(
                feature.functionBtn == "" || buttons.Add(feature.functionBtn), Table, feature.id, "Its button has two rows.");
            check.Require(
                !feature.showUnlock || (feature.functionBtn != "" && OpeningLevel(feature) > 1),
                Table, feature.id, "\"showUnlock\" needs a button that opens with a new level of the first track.");
        }

        if (Configures.viewOpen.TryGetValue(RunAfterMergeRow, out var runAfterMerge))
        {
            check.Require(
                OpeningLevel(runAfterMerge) > LastTutorialLevel,
                Table, RunAfterMergeRow, $"The first tutorial needs it closed up to level {LastTutorialLevel}.");
        }
    }

    /// <summary>The level of the first track that opens the feature; 0 when it is gated in another way.</summary>
    private static int OpeningLevel(ViewOpenCfg feature) =>
        feature.condition.TryGet(LastingGate, out var tracks) && tracks.TryGet($"{Configures.track.GetAt(0).Key}", out var gate)
            ? gate[0].AsInt()
            : 0;
}
