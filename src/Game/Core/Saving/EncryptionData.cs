/*
 * Keeps a text beside an MD5 hash of that text with a build salt appended. Reading from JSON takes
 * both as they are; the hash is recomputed and compared only when GetValue is called.
 */
using System.Security.Cryptography;
using System.Text;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>A text with a salted check value, so that editing the text alone voids it.</summary>
public sealed class EncryptionData
{
    /// <summary>
    /// The names of both fields are also their JSON keys, through nameof, so renaming one loses the
    /// value in existing saves.
    /// </summary>
    private string o;
    private string e;

    public EncryptionData(JsonValue data)
    {
        var saved = new RecordReader(data);
        (o, e) = (saved.String(nameof(o)), saved.String(nameof(e)));
    }

    public EncryptionData(string val) => (o, e) = (val, EncryptString(val));

    /// <summary>
    /// Joins the hash bytes as unpadded decimal numbers, not hex: bytes 10, 255, 3 give "102553".
    /// Another format would void the saved check values.
    /// </summary>
    public static string EncryptString(string str) =>
        string.Concat(MD5.HashData(Encoding.UTF8.GetBytes(str + BuildSettings.CashSalt)));

    public static bool Verify(string input, string hash) => EncryptString(input).Equals(hash, StringComparison.OrdinalIgnoreCase);

    public void SetValue(string val) => (o, e) = (val, EncryptString(val));

    /// <summary>Empty when the check fails.</summary>
    public string GetValue() => Verify(o, e) ? o : "";

    public JsonValue GetJsonData() => new JsonObject { [nameof(o)] = o, [nameof(e)] = e };
}
