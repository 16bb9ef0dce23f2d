namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The visits of the UFO. Only undelivered rewards and the total are saved, not a visit under way.</summary>
public sealed class UFOInfo : ModelInfoBase
{
    private readonly List<UFORewardInfo> m_lstRewards = [];
    private int m_nCurCfgId;

    public event EventHandler<EventData>? RewardUpdateEvent;

    /// <summary>When the last visit ended, on the game clock.</summary>
    public long m_nLastTimestamp { get; set; }

    public UFOStatus m_eState { get; set; }

    public double m_fCurRewardCoins { get; set; }

    /// <summary>The visits that have ended, with or without a reward.</summary>
    public int m_nCount { get; private set; }

    /// <summary>The visits that have ended since the game was started.</summary>
    public int m_nCurGameCount { get; set; }

    /// <summary>When the current UFO appeared, on the game clock.</summary>
    public long m_nCreateTimestamp { get; set; }

    /// <summary>The row on offer; 0 when there is none.</summary>
    public int GetCurCfgId() => m_nCurCfgId;

    public void SetCurUFOCfgId(int id) => m_nCurCfgId = id;

    public double GetRewardCoins() => m_fCurRewardCoins;

    /// <summary>The live list, in the order in which the rewards were won.</summary>
    public IReadOnlyList<UFORewardInfo> GetRewards() => m_lstRewards;

    public void AddReward(UFORewardInfo? reward)
    {
        if (reward is null)
            return;

        m_lstRewards.Add(reward);
        RewardUpdateEvent?.Invoke(this, new EventData(isAddReward: true));
    }

    public bool RemoveReward(UFORewardInfo reward)
    {
        if (!m_lstRewards.Remove(reward))
            return false;

        RewardUpdateEvent?.Invoke(this, new EventData(isAddReward: false));
        return true;
    }

    public void AddCount(int n)
    {
        m_nCount += n;
        m_nCurGameCount += n;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_lstRewards.AddRange(saved.Records<UFORewardInfo>(UFODataKey.REWARD));
        m_nCount = saved.Int(UFODataKey.COUNT);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [UFODataKey.REWARD] = ToJson(m_lstRewards),
        [UFODataKey.COUNT] = m_nCount,
    };

    public sealed class EventData(bool isAddReward) : EventArgs
    {
        public readonly bool isAddReward = isAddReward;
    }
}

public static class UFODataKey
{
    public const string REWARD = "reward";
    public const string COUNT = "count";
}
