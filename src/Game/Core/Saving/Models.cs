/*
 * Gathers the player's record, a free-form text dictionary and the save's identity into one JSON
 * object, and reads them back. GameDataController fills a new instance through FromJson and
 * registers it with the scene only after its checks pass, so GetInstance then returns the loaded
 * root. A root with no user record counts as not loaded, and SaveToFile refuses to write it. The
 * key names below are shared with the version gate, which reads the raw JSON before a root exists.
 */
using System.Globalization;
using OrbitHaulers.Game.Core.Clocks;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>The root of all saved records, and the top level of the save file.</summary>
public sealed class Models : ModelInfoBase
{
    private const string DefaultVersion = "0";
    private const string DefaultUid = "1000";

    private readonly OrderedDictionary<string, string> m_dicData = [];
    /// <summary>
    /// Set only by reading. Saving writes the current clock to the JSON but leaves this field
    /// alone, so it keeps the loaded time throughout the session.
    /// </summary>
    private long m_nLastTimestamp = -1;
    /// <summary>
    /// Carried from the loaded JSON to the next save unchanged; the version gate judges the JSON
    /// itself, not this field.
    /// </summary>
    private string m_strVersion = DefaultVersion;
    private string m_strUid = DefaultUid;
    private UserInfo? m_userInfo;
    private string m_strSaveFileId = "";
    private long m_nFirstTimestamp = -1;

    public bool IsLoaded => m_userInfo is not null;

    public static Models GetInstance() => Scene.Current.GetOrCreate<Models>();

    /// <summary>Null until <see cref="IsLoaded"/>, which only the first moments of a boot can see.</summary>
    public UserInfo GetUserInfo() => m_userInfo!;

    /// <summary>The game clock when the loaded save was written; -1 for a new game.</summary>
    public long GetLastTimestamp() => m_nLastTimestamp;

    public string GetSaveFileId() => m_strSaveFileId;

    public void SetSaveFileId(string str) => m_strSaveFileId = str;

    /// <summary>When the game was first played, which the save-file id records; now, if the id does not say.</summary>
    public long GetFirstTimestamp()
    {
        // Worked out at the first call and then kept, so an id set after that no longer changes
        // the result.
        if (m_nFirstTimestamp <= 0)
        {
            // The part before the dash is hexadecimal milliseconds: "18BCFE56800-5F5E0FF" gives
            // 1700000000000 ms, hence 1700000000 seconds. An empty id yields an empty part, which
            // does not parse, so the clock is used.
            var digits = m_strSaveFileId.Split('-')[0];
            m_nFirstTimestamp = long.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long milliseconds)
                ? milliseconds / TimeSpan.MillisecondsPerSecond
                : SystemTime.GetTimestamp();
        }
        return m_nFirstTimestamp;
    }

    public string? GetData(string key) => m_dicData.GetValueOrDefault(key);

    public void SetData(string? key, string val)
    {
        // A null or empty key is ignored silently, so callers need not check it first.
        if (!string.IsNullOrEmpty(key))
            m_dicData[key] = val;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        foreach (var (key, value) in saved.Object(ModelsDataKey.DATA))
            m_dicData[key] = value.AsString();
        m_nLastTimestamp = saved.Long(ModelsDataKey.LAST_TIMESTAMP, -1);
        m_strUid = saved.String(ModelsDataKey.UID, DefaultUid);
        m_strVersion = saved.String(ModelsDataKey.VERSION, DefaultVersion);
        m_strSaveFileId = saved.String(ModelsDataKey.SAVE_FILE_ID, m_strSaveFileId);
        // Assigned last: if any read throws, this one included, the field stays null and IsLoaded
        // stays false.
        m_userInfo = FromJson<UserInfo>(saved.Required(ModelsDataKey.USER_INFO));
        return true;
    }

    /// <summary>
    /// Needs a loaded root, since GetUserInfo returns null before that; SaveToFile checks IsLoaded
    /// first.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [ModelsDataKey.LAST_TIMESTAMP] = SystemTime.GetTimestamp(),
        [ModelsDataKey.UID] = m_strUid,
        [ModelsDataKey.USER_INFO] = GetUserInfo().GetJsonData(),
        [ModelsDataKey.VERSION] = m_strVersion,
        [ModelsDataKey.SAVE_FILE_ID] = m_strSaveFileId,
        [ModelsDataKey.DATA] = JsonObject.From(m_dicData, entry => entry.Key, entry => entry.Value),
    };
}

public static class ModelsDataKey
{
    public const string VERSION = "__version";
    public const string LAST_TIMESTAMP = "__last";
    public const string SAVE_FILE_ID = "__fileId";
    public const string UID = "uid";
    public const string USER_INFO = "user";
    public const string DATA = "_data";
}
