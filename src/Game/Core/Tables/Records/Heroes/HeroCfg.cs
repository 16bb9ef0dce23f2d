namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

/// <summary>One kind of hero. Its lists go by level, from 0; a level past the end of a list uses the last entry.</summary>
public sealed class HeroCfg
{
    /// <summary>Also the id of the item that holds the name which players see.</summary>
    public readonly int id;

    public readonly string name;
    public readonly HeroColor color;
    public readonly HeroType type;
    public readonly int maxLv;

    /// <summary>The strength of the skill; see <see cref="HeroType"/>.</summary>
    public readonly List<int> prop;

    public readonly List<int> effectTime;
    public readonly List<int> cooldown;

    /// <summary>The least and the greatest value of the passive buff that a new hero draws.</summary>
    public readonly List<double> passiveProp;

    /// <summary>Fragments to rise to the next level.</summary>
    public readonly List<int> upgradeCost;

    /// <summary>Fragments for dismantling it at level 0.</summary>
    public readonly int fragments;

    /// <summary>A text id.</summary>
    public readonly string desc;

    public HeroCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.String("name");
        color = row.Enum<HeroColor>("color");
        type = row.Enum<HeroType>("type");
        maxLv = row.Int("maxLevel");
        prop = row.Ints("prop");
        effectTime = row.Ints("effectTime");
        cooldown = row.Ints("cooldown");
        passiveProp = row.List("passiveProp", value => value.AsDouble());
        upgradeCost = row.Ints("upgradeCost");
        fragments = row.Int("fragments");
        desc = row.String("desc");
        row.LogUnknownKeys(nameof(HeroCfg));
    }

    public int GetPropWithLv(int lv) => FindListVal(prop, lv);

    public int GetEffectTimeWithLv(int lv) => FindListVal(effectTime, lv);

    public int GetCooldownWithLv(int lv) => FindListVal(cooldown, lv);

    public int GetUpgradeCostWithLv(int lv) => FindListVal(upgradeCost, lv);

    private static T FindListVal<T>(List<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
