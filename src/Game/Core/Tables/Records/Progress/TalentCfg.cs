/*
 * Copies one talent row from JSON into readonly fields, so a loaded record cannot be changed
 * afterwards.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>Declares that a talent exists. What it costs and does is in its <see cref="TalentShopCfg"/>.</summary>
public sealed class TalentCfg
{
    public readonly int id;
    public readonly int type;
    public readonly string desc;
    public readonly SkillPointType skillType;
    public readonly int prop;
    public readonly int upgrade;
    public readonly int maxLevel;
    public readonly int para;

    public TalentCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        type = row.Int("type");
        desc = row.Text("desc");
        // The effect comes from the key "function"; "type" is a separate number, kept above as a
        // plain int.
        skillType = row.Enum<SkillPointType>("function");
        prop = row.Int("prop");
        upgrade = row.Int("upgrade");
        maxLevel = row.Int("maxLevel");
        para = row.Int("para");
        // The call passes a type name but no list of keys, so it stays after the last read.
        row.LogUnknownKeys(nameof(TalentCfg));
    }
}
