namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One kind of chest, and where each of its openings draws from.</summary>
public sealed class ChestCfg
{
    public readonly int id;

    /// <summary>The reward rows of the first openings, in order.</summary>
    public readonly List<int> firstBonus;

    /// <summary>The normal reward group, then the special one.</summary>
    public readonly List<int> bonusGroup;

    /// <summary>Every opening whose number is a multiple of this draws from the special group.</summary>
    public readonly int specialBonusTimes;

    public readonly string specialDesc;

    /// <summary>The text, filled with the number of chests, that tells what a pack of several holds; null for none.</summary>
    public readonly string? packDesc;

    public ChestCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        firstBonus = row.Ints("firstBonus");
        bonusGroup = row.Ints("bonusGroup");
        specialBonusTimes = row.Int("specialBonusTimes");
        specialDesc = row.Optional("specialDesc") is { } textId ? Configures.GetInfo(textId.AsString(), specialBonusTimes) : "";
        packDesc = row.Optional("packDesc")?.AsString();
        row.LogUnknownKeys(nameof(ChestCfg));
    }

    public string DescribePack(int count) => packDesc is null ? "" : Configures.GetInfo(packDesc, count);
}
