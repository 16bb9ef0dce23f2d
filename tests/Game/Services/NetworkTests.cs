/*
 * Plays through merging, driving, videos and an hour away while a listener records .NET events
 * from sockets, HTTP and name lookup. The test passes when nothing was heard.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Tests.Core;

namespace OrbitHaulers.Game.Tests.Services;

/// <summary>
/// The listener hears the whole process, so this class shares a collection with the tests that open
/// real connections; xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection(nameof(RealConnections))]
public sealed class NetworkTests
{
    [Fact]
    public void A_game_without_addresses_plays_and_shows_every_video_without_a_connection()
    {
        using var connections = new ConnectionListener();
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1));
        game.Merge(0, 1);
        game.SendToTrack(0);
        foreach (var point in Configures.adsPoint.Values.Where(point => point.style == AdsStyles.Video))
        {
            Assert.True(Controllers.ads.Show(point.id, cb: null));
            game.WatchVideo();
        }

        game.Run(seconds: 60);
        game.Restart(away: TimeSpan.FromHours(1));
        game.Run(seconds: 5);

        Assert.Empty(connections.Heard);
    }

    private sealed class ConnectionListener : EventListener
    {
        /// <summary>
        /// Events arrive on the threads that raise them, hence the concurrent queue. The
        /// initializer runs before the base constructor, which may already report existing sources.
        /// </summary>
        public ConcurrentQueue<string> Heard { get; } = new();

        protected override void OnEventSourceCreated(EventSource eventSource)
        {
            if (eventSource.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(eventSource, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs eventData) =>
            Heard.Enqueue($"{eventData.EventSource.Name}: {eventData.EventName}");
    }
}
