using System.Globalization;
using System.Net;

namespace OrbitHaulers.Game.Core.Clocks;

/// <summary>Asks a time server for the time. It runs off the game's thread, and so touches nothing of the game.</summary>
internal static class TimeServerClient
{
    private const string TimePath = "/timezone";
    private const int LongestAnswerBytes = 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>The server's time in Unix seconds, or null when there is no good answer.</summary>
    /// <param name="localZone">The zone of an answer that names none.</param>
    public static async Task<long?> FetchTimestamp(Uri server, TimeZoneInfo localZone)
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LongestAnswerBytes };
        try
        {
            using var response = await client.GetAsync(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + TimePath);
            return response.StatusCode == HttpStatusCode.OK ? Parse(await response.Content.ReadAsStringAsync(), localZone) : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    private static long? Parse(string text, TimeZoneInfo localZone)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            return null;

        // With the offset of that very day, or the start of summer time would look like a changed clock.
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : localZone.GetUtcOffset(time);
        return (long)(time - DateTime.UnixEpoch - offset).TotalSeconds;
    }
}
