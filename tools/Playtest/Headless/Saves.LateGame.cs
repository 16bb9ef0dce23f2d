/*
 * Builds a save in which every record holds something, on top of the default one. When the recipe
 * is applied, it makes each track current in turn and fills it through BusyTrack, then returns to
 * the late track and writes the player's own records over the user. All times are offsets from the
 * timestamp in the save, so running and finished intervals keep their relation to it whatever the
 * clock says. The inner recipes are applied at once to the same tree, which is why their order
 * matters.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Playtest.Headless;

public static partial class Saves
{
    private const int LateTrack = 35;
    private const int LateTrackLevel = 26;
    private const int LatePrestiges = 1;

    /// <summary>Weeks of play: every track open and busy, the last one current, and something in every record.</summary>
    public static SaveRecipe LateGame => Default.WithCash(2500).WithPlayerLevel(30).Edit(root =>
    {
        // Known only once there is a save to read, which is why this is an edit and not a chain of
        // With calls.
        long now = root[ModelsDataKey.LAST_TIMESTAMP].AsLong();
        var user = root[ModelsDataKey.USER_INFO];
        var trackIds = user[UserInfoDataKey.PLANETS].AsArray()
            .SelectMany(planet => planet[PlanetInfoDataKey.TRACK].AsArray(), (_, track) => track[TrackInfoDataKey.ID].AsInt());
        // The query is lazy; the list collects the ids before BusyTrack starts to change the
        // records they come from.
        foreach (int id in trackIds.ToList())
            BusyTrack(id, now).ApplyTo(root);
        // Each BusyTrack leaves its own track current, so this has to follow the loop.
        OnTrack(LateTrack).ApplyTo(root);
        Overwrite(user, LatePlayer(now));
        // The text goes beyond ASCII, and ∞ beyond Latin-1 too, so a narrower encoding on the way
        // to disk would lose it.
        root[ModelsDataKey.DATA] = new JsonObject { ["note"] = "Größe ∞" };
    });

    /// <summary>
    /// The vehicles come before the research, because the running ones raise the track to level 26
    /// and only researches below that level are completed. The keys under "buy" are vehicle ids:
    /// track 35 gives 3501 and 3518.
    /// </summary>
    private static SaveRecipe BusyTrack(int id, long now) => OnTrack(id)
        .WithCoins(1.5e18)
        .WithPrestiges(LatePrestiges)
        .WithRunningVehicles(LateTrackLevel, 25, 24, 23, 22, 21)
        .WithVehicles(19, 19, 18)
        .WithResearchDone()
        .EditTrack(track => Overwrite(track, $$"""
            {
              "buy_worker": 2, "income": 1.25e12, "income_t": 90.5, "online": {{now}},
              "ads_start": {{now - 60}}, "ads_end": {{now + 3600}},
              "worker": [{ "id": 101, "use": false, "state": 1, "start": {{now - 900}}, "end": {{now - 300}}, "price": 5000.0 }],
              "history_worker": [201, 101],
              "buy": { "{{id}}01": 40, "{{id}}18": 12 }
            }
            """));

    /// <summary>
    /// Intervals are set around now: the adventure began 600 ago and has 1200 left, and the mall's
    /// view lasts 600 + 85800 = 86400 in all. The hero on track 35 repeats the value of LateTrack,
    /// so the two must change together.
    /// </summary>
    private static string LatePlayer(long now) => $$"""
        {
          "v_exp": 120, "trackAdsStart": {{now - 60}}, "trackAdsEnd": {{now + 3600}},
          "science": { "leaf": { "1": [{ "id": 1, "lv": 2 }] }, "skill": { "1": { "id": 1, "count": 2, "buy": 3 } } },
          "adventure": {
            "id": 1, "start": {{now - 600}}, "end": {{now + 1200}}, "ads_start_t": {{now - 60}}, "ads_end_t": {{now + 240}},
            "reset": {{now + 3600}}, "count": 9,
            "list": [
              { "id": 1, "main_id": 140402, "main_count": 1, "sub": [{ "sub_id": 110101, "sub_count": 3 }] },
              { "id": 2, "main_id": 140503, "main_count": 2, "sub": [{ "sub_id": 110101, "sub_count": 7 }] }
            ]
          },
          "talent": { "node": [{ "id": 108, "lv": 1 }] },
          "hr": {
            "hero": [
              { "id": 310102, "lv": 4, "track": 35, "state": 3, "start": {{now - 60}}, "end": {{now + 600}},
                "buffId": 1, "buffPara": 0.25 },
              { "id": 310101, "lv": 1, "track": 0, "state": 1, "buffId": 101, "buffPara": 0.125 }
            ],
            "frag": { "1": 35, "2": 10 }
          },
          "item": [{ "id": 140402, "state": 0, "start": {{now - 60}}, "end": {{now - 60}} }],
          "reward": { "1": 4, "2": 6 },
          "task": [{ "id": 101, "count": 42, "days": {{now / Def.SEC_OF_ONE_DAY}}, "status": 1 }],
          "ufo": { "reward": [{ "id": 140401, "type": 1, "count": 1, "param": 0, "trackId": 11 }], "count": 25 },
          "guide": { "101": 19, "201": 1, "301": 12, "401": 1, "601": 1, "1501": 1, "1801": 1 },
          "trigger": { "step": [{ "id": 604, "count": 1, "last": {{now - 7200}} }] },
          "mall": {
            "item": [{ "id": 21, "count": 3, "dayCount": 1, "last": {{now}} }],
            "item_view": [{ "id": 10101, "ui_start": {{now - 600}}, "ui_end": {{now + 85800}}, "ui_state": 2, "ui_count": 1 }],
            "trade": [{ "costId": 110101, "items": { "21": 3 } }]
          },
          "bag": {
            "prop": [
              { "__propType__": 1, "_baseId": 150102, "_baseType": 1, "_count": 2, "_start": {{now}}, "_end": {{long.MaxValue}} }
            ],
            "propBuyCount": { "150101": 12 }
          }
        }
        """;

    /// <summary>
    /// Merges only at the top level: a member such as "guide" or "hr" replaces the present one
    /// whole, while members not named here, such as the cash, stay.
    /// </summary>
    private static void Overwrite(JsonValue record, string members)
    {
        foreach (var (key, value) in JsonValue.Parse(members).AsObject())
            record[key] = value;
    }
}
