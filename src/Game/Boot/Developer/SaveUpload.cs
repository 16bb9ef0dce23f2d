using System.Text;

namespace OrbitHaulers.Game.Boot.Developer;

/// <summary>
/// Sends a save to the developers' collecting server. It runs off the game's thread, and so touches nothing of the game.
/// </summary>
public static class SaveUpload
{
    public const int DefaultPort = 5566;

    private const string UploadPath = "/data/";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <param name="host">A host name or address, with or without a port.</param>
    public static Uri Endpoint(string host)
    {
        var address = new UriBuilder($"http://{host}{UploadPath}");
        if (!host.EndsWith($":{address.Port}", StringComparison.Ordinal))
            address.Port = DefaultPort;
        return address.Uri;
    }

    /// <param name="fileName">The save's name on the server, without its extension.</param>
    public static async Task Send(Uri endpoint, string fileName, string json)
    {
        var file = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        // The server expects this bare word, which is no media type and so must pass unchecked.
        file.Headers.TryAddWithoutValidation("Content-Type", "json");
        using var form = new MultipartFormDataContent
        {
            { new StringContent($"{fileName}.json"), "name" },
            { new StringContent(json), "content" },
            { file, "content", $"2_{fileName}" },
        };

        using var client = new HttpClient { Timeout = Timeout };
        try
        {
            using var _ = await client.PostAsync(endpoint, form);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            // The server is the developers' own, and a lost upload is simply made again.
        }
    }
}
