namespace OrbitHaulers.Content.Curves;

/// <summary>Turns content/config/curves.json into the large regular tables.</summary>
public static class CurveTables
{
    /// <summary>Each table with its file name, such as "config_exp.json".</summary>
    public static IEnumerable<(string File, JsonValue Table)> Generate(JsonValue curves) => [];
}
