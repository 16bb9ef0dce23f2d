using System.Globalization;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>The version gate: an older save starts over. A save gets its version from the default save it grew out of.</summary>
public sealed class GameSaveUpgrade
{
    public const int VERSION = 101;

    /// <summary>The players of this version are compensated for starting over.</summary>
    private const int CompensatedVersion = 100;

    private const long CompensationFactor = 2;

    public static GameSaveUpgrade GetInstance() => Scene.Lasting.GetOrCreate<GameSaveUpgrade>();

    /// <summary>-1 when the version text is missing or not a number.</summary>
    public int GetVersion(JsonValue jsonData) =>
        jsonData is JsonObject root && root.TryGet(ModelsDataKey.VERSION, out var text) && text.Kind == JsonKind.String
        && int.TryParse(text.AsString(), CultureInfo.InvariantCulture, out int version) ? version : -1;

    public bool CheckDataVersion(JsonValue jsonData) => GetVersion(jsonData) >= VERSION;

    public JsonValue UpgradeSave(JsonValue jsonData, JsonValue defaultData)
    {
        if (CheckDataVersion(jsonData))
            return jsonData;

        if (GetVersion(jsonData) == CompensatedVersion)
        {
            int cash = UserInfo.ReadCash(jsonData[ModelsDataKey.USER_INFO]).GetValue();
            defaultData[ModelsDataKey.USER_INFO][UserInfoDataKey.CASH] = int.CreateSaturating(cash * CompensationFactor);
        }
        return defaultData;
    }
}
