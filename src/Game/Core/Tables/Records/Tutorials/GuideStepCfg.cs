/*
 * Reads one step of a guide for GuideCfg; the keys "cfgId", "text" and "needLevel" differ from the
 * field names, so renaming a field must not change them.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Tutorials;

public sealed class GuideStepCfg
{
    public readonly int id;
    public readonly string txt;
    public readonly bool force;
    public readonly bool black;
    public readonly int needLv;

    public GuideStepCfg(JsonValue data)
    {
        var step = new RecordReader(data);
        id = step.Int("cfgId");
        txt = step.String("text");
        force = step.Bool("force");
        black = step.Bool("black");
        needLv = step.Int("needLevel");
    }
}
