using System.Security.Cryptography;
using System.Text;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game.Core;

public static partial class QvUtils
{
    /// <summary>The encoding of saves and data files. It deters casual editing, and protects no secret.</summary>
    public static string AESEncrypt(string Data, string Key)
    {
        using var aes = CreateAes(Key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Data), iv: aes.Key));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was encoded with another key.</exception>
    public static string AESDecrypt(string Data, string Key)
    {
        using var aes = CreateAes(Key);
        // Strict, because a damaged block inside a string would otherwise pass as replacement characters.
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        return utf8.GetString(aes.DecryptCbc(Convert.FromBase64String(Data.TrimStart('\uFEFF')), iv: aes.Key));
    }

    /// <summary>Replaces the file in one step. When that fails it throws, and the old content is still there.</summary>
    public static bool SaveJsonToFile(JsonValue? data, string filePath, bool encode)
    {
        if (data is null)
            return false;

        var text = data.ToJson();
        AtomicFile.Write(filePath, encode ? AESEncrypt(text, BuildSettings.DataFileKey) : text);
        return true;
    }

    /// <summary>
    /// Null when the file is missing, is no plain file, is larger than <paramref name="largest"/> bytes, or cannot be read,
    /// decoded or parsed.
    /// </summary>
    /// <param name="anyNotation">Reads each number as the kind that is asked for, whatever its notation.</param>
    public static JsonValue? LoadJsonFromFile(
        string filePath, bool decode, bool anyNotation = false, long largest = int.MaxValue) =>
        LoadJson(filePath, decode, path => PlainFile.Read(path, largest) is { } bytes ? Encoding.UTF8.GetString(bytes) : "",
            anyNotation);

    public static string ReadStreamingAssetsFile(string filename) => IAssetFiles.Current.ReadText(filename);

    /// <summary>Null when the file is missing, or cannot be read, decoded or parsed.</summary>
    public static JsonValue? LoadJsonFromFileWithStreamingAssets(string filePath, bool decode) =>
        LoadJson(filePath, decode, ReadStreamingAssetsFile, anyNotation: false);

    public static List<string> GetFilesFromPath(string path) =>
        [.. IAssetFiles.Current.List(path).Where(name => !name.Contains(".meta") && !name.Contains(".DS_Store"))];

    private static JsonValue? LoadJson(string path, bool decode, Func<string, string> read, bool anyNotation)
    {
        try
        {
            if (read(path) is { Length: > 0 } text)
                return JsonValue.Parse(decode ? AESDecrypt(text, BuildSettings.DataFileKey) : text, anyNotation: anyNotation);

            Log.Error($"Json File Not found!!  Path: {path}");
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or ArgumentException || error.IsFileError())
        {
            Log.Error($"Json Error: {path}");
            Log.Error($"Json Error: {error.Message}");
        }
        return null;
    }

    private static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
