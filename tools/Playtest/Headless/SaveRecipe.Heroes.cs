using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class SaveRecipe
{
    /// <summary>Adds idle heroes of these kinds, at level 0 and on no track.</summary>
    public SaveRecipe WithHeroes(params int[] kinds) => kinds.Aggregate(this, (recipe, kind) => recipe.WithHero(kind));

    /// <param name="track">The track on which it is activated; 0 for none.</param>
    /// <param name="bonus">The strength of its passive buff: 0.2 makes the buff's tracks pay x1.2.</param>
    public SaveRecipe WithHero(int kind, int level = 0, int track = 0, int buff = 1, double bonus = 0.2) =>
        EditRoster(HRInfoDataKey.HEROES, () => new JsonArray(), heroes => heroes.AsArray().Add(new JsonObject
        {
            [HeroInfoDataKey.ID] = kind,
            [HeroInfoDataKey.LV] = level,
            [HeroInfoDataKey.TRACK_ID] = track,
            [HeroInfoDataKey.BUFF_ID] = buff,
            [HeroInfoDataKey.BUFF_PARA] = bonus,
        }));

    public SaveRecipe WithFragments(HeroColor color, int count) =>
        EditRoster(HRInfoDataKey.FRAGMENT, () => new JsonObject(), fragments => fragments[$"{(int)color}"] = count);

    private static JsonValue MemberOf(JsonValue record, string key, Func<JsonValue> empty) =>
        record.TryGet(key, out var present) ? present : record[key] = empty();

    private SaveRecipe EditRoster(string key, Func<JsonValue> empty, Action<JsonValue> edit) =>
        EditUser(user => edit(MemberOf(MemberOf(user, UserInfoDataKey.HR, () => new JsonObject()), key, empty)));
}
