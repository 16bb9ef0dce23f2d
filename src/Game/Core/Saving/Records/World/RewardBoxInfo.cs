using OrbitHaulers.Game.Core.Saving.Records.Board;

namespace OrbitHaulers.Game.Core.Saving.Records.World;

/// <summary>A box that waits for a free lot. It is saved with its track, so that a restart loses no reward.</summary>
public sealed class RewardBoxInfo : ModelInfoBase
{
    public AddAutomobileSrcType Type { get; set; }

    /// <summary>The level of the vehicle inside.</summary>
    public int Id { get; set; }

    public int Num { get; set; }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        Type = saved.Enum<AddAutomobileSrcType>(RewardBoxInfoDataKey.TYPE);
        Id = saved.Int(RewardBoxInfoDataKey.ID);
        Num = saved.Int(RewardBoxInfoDataKey.NUM);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [RewardBoxInfoDataKey.TYPE] = (int)Type,
        [RewardBoxInfoDataKey.ID] = Id,
        [RewardBoxInfoDataKey.NUM] = Num,
    };
}

public static class RewardBoxInfoDataKey
{
    public const string TYPE = "type";
    public const string ID = "id";
    public const string NUM = "num";
}
