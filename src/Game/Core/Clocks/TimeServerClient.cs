using System.Globalization;
using System.Net;

namespace OrbitHaulers.Game.Core.Clocks;

/// <summary>Asks a time server for the time. It runs off the game's thread, and so touches nothing of the game.</summary>
internal static class TimeServerClient
{
    private const string TimePath = "/timezone";
    private const int LongestAnswerBytes = 1024;

    /// <summary>A server that has moved is followed this far, and no further, since a loop would never end.</summary>
    private const int MostRedirects = 3;

    /// <summary>For the request as a whole, redirects and all.</summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>The server's time in Unix seconds, or null when there is no good answer.</summary>
    /// <remarks>Every failure of the request, whatever it is, is no answer: the game plays on without the server.</remarks>
    /// <param name="localZone">The zone of an answer that names none.</param>
    public static async Task<long?> FetchTimestamp(Uri server, TimeZoneInfo localZone)
    {
        try
        {
            using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
            using var client = new HttpClient(handler) { MaxResponseContentBufferSize = LongestAnswerBytes };
            using var timeout = new CancellationTokenSource(Timeout);
            var address = new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + TimePath);
            for (int redirects = 0; ; redirects++)
            {
                using var response = await client.GetAsync(address, timeout.Token);
                if (response.StatusCode == HttpStatusCode.OK)
                    return Parse(await response.Content.ReadAsStringAsync(timeout.Token), localZone);
                if (redirects == MostRedirects || RedirectTarget(address, response) is not { } target)
                    return null;
                address = target;
            }
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Where a redirect leads, if it is one, and to an address on the web.</summary>
    private static Uri? RedirectTarget(Uri from, HttpResponseMessage response)
    {
        bool moved = (int)response.StatusCode is >= 300 and < 400 && response.StatusCode != HttpStatusCode.NotModified;
        if (!moved || response.Headers.Location is not { } location || !Uri.TryCreate(from, location, out var target))
            return null;
        return target.Scheme == Uri.UriSchemeHttp || target.Scheme == Uri.UriSchemeHttps ? target : null;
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
