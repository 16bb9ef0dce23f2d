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

    /// <summary>A save that names an older version. One that names none, or no number, is no save of this game.</summary>
    public bool IsOlderVersion(JsonValue jsonData) => GetVersion(jsonData) is >= 0 and < VERSION;

    /// <summary>The premium cash of a save of the compensated version, and the doubled cash that its player starts with.</summary>
    public (int Was, int Now)? Compensation(JsonValue jsonData)
    {
        if (GetVersion(jsonData) != CompensatedVersion)
            return null;

        int cash = UserInfo.ReadCash(jsonData[ModelsDataKey.USER_INFO]).GetValue();
        return (cash, int.CreateSaturating(cash * CompensationFactor));
    }

    public JsonValue UpgradeSave(JsonValue jsonData, JsonValue defaultData)
    {
        if (CheckDataVersion(jsonData))
            return jsonData;

        if (Compensation(jsonData) is { } cash)
            defaultData[ModelsDataKey.USER_INFO][UserInfoDataKey.CASH] = cash.Now;
        return defaultData;
    }
}
