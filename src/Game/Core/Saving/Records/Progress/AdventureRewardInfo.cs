/*
 * Stores one adventure offer, so that its drawn amounts survive a save and reload. AdventureInfo
 * fills the main reward and the extra rewards when it creates the offer, and SumRewards merges
 * them into one amount per item for payment. The extra rewards are saved as an array of id and
 * count pairs, which keeps their order.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>One adventure on offer, with its rewards already drawn.</summary>
public sealed class AdventureRewardInfo : ModelInfoBase
{
    /// <summary>The id of its template.</summary>
    public int id { get; set; }

    public int mainRewardId { get; set; }

    public int mainRewardCount { get; set; }

    /// <summary>Amounts by item id, in the order drawn.</summary>
    public OrderedDictionary<int, int> subReward { get; } = [];

    /// <summary>The amounts to pay by item id, the main reward first.</summary>
    public OrderedDictionary<int, int> SumRewards()
    {
        // The main reward goes in first to fix its place; adding to an existing key does not move
        // it.
        OrderedDictionary<int, int> rewards = new() { [mainRewardId] = mainRewardCount };
        // An extra reward of the same item is added to the main one. Main item 5 with 10, plus
        // extras of 3 of item 5 and 2 of item 7, gives 13 of item 5 and 2 of item 7.
        foreach (var (itemId, amount) in subReward)
            rewards[itemId] = rewards.GetValueOrDefault(itemId) + amount;
        return rewards;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        id = saved.Int(AdventureRewardInfoDataKey.ID);
        mainRewardId = saved.Int(AdventureRewardInfoDataKey.MAIN_ID);
        mainRewardCount = saved.Int(AdventureRewardInfoDataKey.MAIN_COUNT);
        // Add throws on a repeated item id, so loading expects an empty subReward and distinct
        // ids. GetJsonData meets the second condition, since it writes from a dictionary.
        foreach (var sub in saved.List(AdventureRewardInfoDataKey.SUB, entry => new RecordReader(entry)))
            subReward.Add(sub.Int(AdventureRewardInfoDataKey.SUB_ID), sub.Int(AdventureRewardInfoDataKey.SUB_COUNT));
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [AdventureRewardInfoDataKey.ID] = id,
        [AdventureRewardInfoDataKey.MAIN_ID] = mainRewardId,
        [AdventureRewardInfoDataKey.MAIN_COUNT] = mainRewardCount,
        [AdventureRewardInfoDataKey.SUB] = JsonArray.From(subReward, sub => new JsonObject
        {
            [AdventureRewardInfoDataKey.SUB_ID] = sub.Key,
            [AdventureRewardInfoDataKey.SUB_COUNT] = sub.Value,
        }),
    };
}

public static class AdventureRewardInfoDataKey
{
    public const string ID = "id";
    public const string MAIN_ID = "main_id";
    public const string MAIN_COUNT = "main_count";
    public const string SUB = "sub";
    public const string SUB_ID = "sub_id";
    public const string SUB_COUNT = "sub_count";
}
