/*
 * Holds one won reward as plain values and carries it through the save. Create fills all five
 * values for a new win, while InitWithJson reads the same five back under the keys that
 * GetJsonData wrote. The setters are private, so other classes can read a reward but not alter it
 * in place.
 */
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>A UFO reward that has been won and is still to be delivered.</summary>
public sealed class UFORewardInfo : ModelInfoBase
{
    public int id { get; private set; }

    public UFOType type { get; private set; }

    public int count { get; private set; }

    /// <summary>The level of the vehicles in the boxes; 0 for other rewards.</summary>
    public int param { get; private set; }

    /// <summary>The track on which it was won.</summary>
    public int trackId { get; private set; }

    public static UFORewardInfo Create(int trackId, int id, UFOType type, int count, int param) =>
        new() { trackId = trackId, id = id, type = type, count = count, param = param };

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        id = saved.Int(UFORewardDataKey.ID);
        type = saved.Enum<UFOType>(UFORewardDataKey.TYPE);
        count = saved.Int(UFORewardDataKey.COUNT);
        param = saved.Int(UFORewardDataKey.PARAM);
        trackId = saved.Int(UFORewardDataKey.TRACK_ID);
        return true;
    }

    /// <summary>
    /// The type is written as its number, so renumbering the members of UFOType would change what
    /// existing saves mean.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [UFORewardDataKey.ID] = id,
        [UFORewardDataKey.TYPE] = (int)type,
        [UFORewardDataKey.COUNT] = count,
        [UFORewardDataKey.PARAM] = param,
        [UFORewardDataKey.TRACK_ID] = trackId,
    };
}

public static class UFORewardDataKey
{
    /// <summary>
    /// These strings are part of the save format; with a changed key, the value in an existing save
    /// is no longer found.
    /// </summary>
    public const string ID = "id";
    public const string TYPE = "type";
    public const string COUNT = "count";
    public const string PARAM = "param";
    public const string TRACK_ID = "trackId";
}
