namespace OrbitHaulers.Game.Core.Tables.Records.Conditions;

/// <summary>The condition under which a feature and its button become available.</summary>
public sealed class ViewOpenCfg
{
    public readonly int id;
    public readonly JsonObject condition;

    /// <summary>The name of the button's scene object; empty for a row that is read for its condition alone.</summary>
    public readonly string functionBtn;

    /// <summary>Whether the unlock panel presents the feature before its button shows.</summary>
    public readonly bool showUnlock;

    /// <summary>What the unlock panel says.</summary>
    public readonly string name;

    public readonly string desc;

    public ViewOpenCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("cfgId");
        condition = row.Object("condition");
        functionBtn = row.String("functionBtn");
        showUnlock = row.Int("showUnlock") == 1;
        name = row.Text("name");
        desc = row.Text("desc");
    }

    public string IconPath => $"UnlockTip/unlock_icon_{id}";
}
