/*
 * Fills a track's research record from the table that ships with the game, without any table edits
 * of a test. The track's level is read when the recipe is applied, so whatever raises it, such as
 * adding vehicles, must come earlier in the chain.
 */
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class SaveRecipe
{
    /// <summary>
    /// Parsed on first use, then shared by all recipes in the process.
    /// </summary>
    private static readonly Lazy<List<ResearchCfg>> ShippedResearch = new(() =>
    {
        var table = new EditedAssets(new FolderAssets(HeadlessGame.AssetFolder), [])
            .ReadDecoded($"{Configures.AssetFolder}/config_research.json");
        return [.. JsonValue.Parse(table).AsObject().Select(row => new ResearchCfg(row.Value))];
    });

    /// <summary>Completes the researches below the track's level, as the shipped table lists them.</summary>
    public SaveRecipe WithResearchDone() => EditTrack(track =>
    {
        var research = ShippedResearch.Value.First(row => row.track == track[TrackInfoDataKey.ID].AsInt());
        int trackLevel = track[TrackInfoDataKey.LV].AsInt();
        // Replaces the whole record. At track level 26, research level 25 is completed and 26 is
        // not.
        track[TrackInfoDataKey.ENERGY] = JsonObject.From(research.unlockInfo[0].Keys, level => $"{level}", level => new JsonObject
        {
            [EnergyLockInfoDataKey.ID] = research.id,
            [EnergyLockInfoDataKey.LV] = level,
            [EnergyLockInfoDataKey.STATE] =
                (int)(level < trackLevel ? EnergyLockStatus.completed : EnergyLockStatus.can_not_operate),
        });
    });
}
