/*
 * Checks how the game compares the device's clock with a time server and counts the times a player
 * seems to have moved it. Each test steers a stepped clock and a loopback server, then runs the
 * game past its first check at 5 s. An accepted answer leaves a sample in the save, a pair of
 * server and local stamps, and later answers are judged against it. Bad, late or absent answers
 * must leave no sample and count nothing. The game's seconds are stepped while the network takes
 * real time, so the tests wait for requests and samples before they assert.
 */
using System.Globalization;
using System.Net;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Tests.Core;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// real time limits are measured.
/// </summary>
[Collection(nameof(RealConnections))]
public sealed class SystemTimeTests : IDisposable
{
    /// <summary>
    /// The check falls at 5 s, and the extra tenth carries the run past it.
    /// </summary>
    private const double SecondsUntilFirstCheck = 5.1;

    /// <summary>
    /// The headless day, or a day after this build was made where that is later: the watch takes no answer from before it.
    /// </summary>
    private static readonly DateTimeOffset Today = new[]
    {
        new SteppedClock().UtcNow,
        SystemTime.BuildDate.AddDays(1).AddHours(9),
    }.Max();

    private static readonly TimeZoneInfo Zone = SteppedClock.FixedZone(2);

    private readonly LoopbackServer _server = new();
    private readonly HeadlessGame _game;

    public SystemTimeTests() => _game = HeadlessGame.Start(new HeadlessOptions
    {
        Clock = new SteppedClock { UtcNow = Today, Zone = Zone },
        Launch = new LaunchOptions { TimeServer = _server.Address },
    });

    /// <summary>
    /// Null until an answer has been accepted, which is how the tests tell a dropped answer from a
    /// good one.
    /// </summary>
    private static string? Sample => Models.GetInstance().GetData("SystemTime_cmpTs");

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(0, 500, 0, false)]
    [InlineData(0, 7300, 1, false)]
    [InlineData(3000, -3000, 0, false)]
    [InlineData(0, 7300, 1, true)]
    public void A_clock_that_was_moved_between_two_runs_is_counted_for_good(
        int offsetBefore, int offsetAfter, int changes, bool sampledBeforeThisBuild)
    {
        // What is judged is how far the offset between server and clock shifts from one run to the
        // next. A shift of 500 s or of 6000 s (3000 to -3000) is let pass, and one of 7300 s
        // counts once.
        TakeSample(offsetBefore);
        // Only the age of the sample changes here, as its offset stays the same. A sample older
        // than the build must still serve for the comparison.
        if (sampledBeforeThisBuild)
            StoreSampleAt(SystemTime.BuildDate.AddDays(-30), offsetBefore);
        _game.Restart(away: TimeSpan.FromHours(3));
        TakeSample(offsetAfter);
        Assert.Equal(changes, SystemTime.GetInstance().GetCurBlackCount());
        Assert.Equal(Enumerable.Repeat(new StatsEvent(29001, StatsActionType.Fail, 2), changes), _game.EventsOf(29001));
        _game.Run(seconds: 5);
        Assert.Equal(changes, Controllers.ads.GetCount((int)Def.eAdsPointId.modify_time_play_inter_ads));

        _game.Restart();
        _game.Run(seconds: 2);
        // The current count starts again with each run, while the total is kept in the save.
        Assert.Equal(0, SystemTime.GetInstance().GetCurBlackCount());
        Assert.Equal(changes, SystemTime.GetInstance().GetTotalBlackCount());
    }

    [Fact]
    public void With_a_sample_the_server_is_asked_again_only_after_a_jump()
    {
        TakeSample(0);
        _game.Run(seconds: 20);
        // The clock jumps an hour without the game running. The server then stands at -3600 s, as
        // true time would. Within one run this shift is enough to count, though 6000 s between two
        // runs is not.
        _game.Clock.UtcNow += TimeSpan.FromHours(1);
        TakeSample(-3600);
        // One request is for the first sample and one follows the jump; the 20 s between them
        // bring none.
        Assert.Equal(["GET /timezone HTTP/1.1", "GET /timezone HTTP/1.1"], _server.Requests);
        Assert.Equal(1, SystemTime.GetInstance().GetCurBlackCount());
    }

    [Fact]
    public void An_answer_that_arrives_while_the_window_is_minimised_is_not_held_against_the_player()
    {
        SetServerTime(0);
        _game.Run(SecondsUntilFirstCheck);
        // The pause comes after the request went out but before its answer is waited for. By the
        // time the game resumes, the body is an hour behind the clock. Kept as a sample, it would
        // make the next good answer look like a jump of 3600 s.
        _game.Runtime.Pause();
        Assert.True(SpinWait.SpinUntil(() => !_server.Requests.IsEmpty, TimeSpan.FromSeconds(10)));
        _game.Clock.Advance(TimeSpan.FromHours(1));
        _game.Runtime.Resume();

        TakeSample(0);
        Assert.Equal(0, SystemTime.GetInstance().GetCurBlackCount());
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, null)]
    [InlineData(HttpStatusCode.OK, "<html>Please sign in</html>")]
    public void A_bad_answer_is_dropped_and_the_next_check_asks_again(HttpStatusCode status, string? body)
    {
        // Without a body, the error carries a good time, which must not count.
        (_server.Status, _server.Body) = (status, body ?? Today.ToString("O", CultureInfo.InvariantCulture));
        _game.Run(SecondsUntilFirstCheck);
        WaitUntil(() => !_server.Requests.IsEmpty);

        // A time with no zone is in the device's.
        string local = TimeZoneInfo.ConvertTime(Today, Zone).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        (_server.Status, _server.Body) = (HttpStatusCode.OK, local);
        _game.Run(SecondsUntilFirstCheck);
        WaitUntil(() => Sample is not null);
        // The sample is the moment named in the body, not the clock's time after the run, and it
        // matches only if the zone was applied.
        Assert.Equal($"{Today.ToUnixTimeSeconds()}", Sample);
        Assert.Equal(0, SystemTime.GetInstance().GetCurBlackCount());
    }

    /// <summary>Asks at 5, 10, 20, 40, 80, 160 and 320 s, and none at 640 s.</summary>
    private const double TenMinutes = 600;
    private const int AsksInTenMinutes = 7;
    private const string AnswerHead = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";
    private const string Redirect = "HTTP/1.1 302 Found\r\nLocation: /timezone\r\nConnection: close\r\n\r\n";

    /// <summary>
    /// The last number is the requests one ask causes. A redirect to itself costs four, the first
    /// request and three that follow it, so seven asks make 28.
    /// </summary>
    [Theory]
    [InlineData("bytes that are no HTTP", "\u0016\u0003\u0001garbage\r\n\r\n", 1)]
    [InlineData("a redirect to a file", "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nConnection: close\r\n\r\n", 1)]
    [InlineData("a redirect to itself", Redirect, 4)]
    [InlineData("silence", null, 1)]
    [InlineData("the year 9999", AnswerHead + "9999-12-31T23:59:59Z", 1)]
    [InlineData("a time before this build was made", AnswerHead + "2001-01-01T00:00:00Z", 1)]
    public void A_server_that_fails_is_asked_again_after_a_growing_pause_and_never_hurts_the_game(
        string what, string? reply, int requestsPerAsk)
    {
        (_server.Reply, _server.Silent) = (reply, reply is null);
        _game.Run(TenMinutes);

        int expected = AsksInTenMinutes * requestsPerAsk;
        // Waits for one request too many, so that a surplus one has a second to show up before the
        // exact count is asserted.
        SpinWait.SpinUntil(() => _server.Requests.Count > expected, TimeSpan.FromSeconds(1));
        _game.Run(seconds: 1);
        Assert.True(expected == _server.Requests.Count, $"{what}: {_server.Requests.Count} requests");
        Assert.Null(Sample);
        Assert.Equal(0, SystemTime.GetInstance().GetCurBlackCount());
    }

    [Fact]
    public void A_request_has_ten_seconds_for_all_its_redirects()
    {
        // Each hop takes 3.5 s: the third ends at 10.5 s, where a fourth would start if each hop had its own time.
        (_server.Reply, _server.Delay) = (Redirect, TimeSpan.FromSeconds(3.5));
        _game.Run(SecondsUntilFirstCheck);
        // The wait outlasts 10.5 s, so a fourth hop starting then would still be heard and fail
        // the test.
        SpinWait.SpinUntil(() => _server.Heard > 3, TimeSpan.FromSeconds(12));
        Assert.Equal(3, _server.Heard);
    }

    [Fact]
    public void The_pause_stops_growing_at_ten_minutes_and_a_good_answer_ends_it()
    {
        _server.Reply = "garbage";
        // 41 minutes are 2460 s, just past the eleventh ask at 2440 s and well short of the next
        // at 3040 s.
        _game.Run(seconds: 41 * 60);
        // 5, 10, 20, 40, 80, 160, 320, 640 and then every 600 s: 1240, 1840 and 2440.
        SpinWait.SpinUntil(() => _server.Requests.Count > 11, TimeSpan.FromSeconds(1));
        Assert.Equal(11, _server.Requests.Count);

        _server.Reply = null;
        // The next ask comes about 580 s into the following run. A body set 600 s ahead is then
        // within some 20 s of the clock.
        SetServerTime(600);
        _game.Run(seconds: 600);
        WaitUntil(() => Sample is not null);

        // The clock is moved, and the server fails again: with the pause ended, it is asked at the next check.
        _server.Requests.Clear();
        _server.Reply = "garbage";
        _game.Clock.UtcNow += TimeSpan.FromHours(1);
        _game.Run(SecondsUntilFirstCheck);
        WaitUntil(() => !_server.Requests.IsEmpty);
    }

    [Fact]
    public void A_sample_from_the_year_9999_kept_by_an_earlier_version_is_no_sample()
    {
        TakeSample(0);
        // Only the server's stamp is replaced, with the last second of the year 9999; the local
        // stamp stays. If the pair were compared, the shift would be huge and the total would not
        // remain 0.
        Models.GetInstance().SetData("SystemTime_cmpTs", "253402300799");
        _game.Restart();
        TakeSample(0);
        Assert.Equal(0, SystemTime.GetInstance().GetTotalBlackCount());
    }

    /// <summary>Puts in the save a sample as one taken at that time would be.</summary>
    private static void StoreSampleAt(DateTimeOffset time, int offsetSeconds)
    {
        // The offset goes into the server's stamp alone, so the difference between the two stamps
        // is exactly offsetSeconds.
        Models.GetInstance().SetData("SystemTime_cmpTs", $"{time.ToUnixTimeSeconds() + offsetSeconds}");
        Models.GetInstance().SetData("SystemTime_localTs", $"{time.ToUnixTimeSeconds()}");
    }

    private void SetServerTime(int offsetSeconds) =>
        _server.Body = _game.Clock.UtcNow.AddSeconds(offsetSeconds).ToString("O", CultureInfo.InvariantCulture);

    private void TakeSample(int offsetSeconds)
    {
        // Worked out before the run, since the body is fixed at this moment while the clock moves
        // on. Call this only when the next check will ask: with no sample yet, after a restart or
        // after a jump. Otherwise no request goes out and the wait runs out.
        string expected = $"{_game.Clock.UtcNow.ToUnixTimeSeconds() + offsetSeconds}";
        SetServerTime(offsetSeconds);
        _game.Run(SecondsUntilFirstCheck);
        WaitUntil(() => Sample == expected);
    }

    /// <summary>The network takes real time, in which the game must not race on to its next check.</summary>
    private void WaitUntil(Func<bool> condition) => _game.RunUntil(() => SpinWait.SpinUntil(condition, 100), timeoutSeconds: 3);
}
