/*
 * Plays a headless game through simulated visits and reports milestones, waits and speed on the
 * console. The command's action calls Run, which launches the game for each visit, hands it to
 * Visit, then quits and records progress. All timing comes from one stepped clock shared with the
 * game: Run jumps it over the closed hours, and Visit lets it move on as the game runs. Progress
 * carries the visit count, minutes and clock time between visits and, when a data folder is given,
 * between runs.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Play;

/// <summary>
/// Plays days of the game as a player who comes back often: a first visit of half an hour, then visits of eight minutes,
/// three hours apart, five a day, with the game closed in between. Prints each milestone as it falls. At a person's pace
/// the first visit is an hour, the first sitting of someone new to the game.
/// </summary>
internal static class PlayCommand
{
    private const double FirstVisitMinutes = 30, PersonFirstVisitMinutes = 60, VisitMinutes = 8;
    private const int VisitsADay = PlayProgress.VisitsADay;
    private static readonly TimeSpan VisitGap = TimeSpan.FromHours(3);
    private static readonly TimeSpan FirstVisitStart = TimeSpan.FromHours(9);
    private static readonly DateTimeOffset FirstDay = new(2030, 3, 4, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The bot looks again after this long when it found nothing to do.</summary>
    private const double GlanceSeconds = 0.25;

    private const string ProgressFile = "play.json";

    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's random sources.", DefaultValueFactory = _ => 1 };
        var free = new Option<bool>("--free") { Description = "Watches no videos, except where a guide insists." };
        var folder = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Plays in this folder, and goes on from what it holds.",
        };
        var trace = new Option<bool>("--trace") { Description = "Writes every tap to standard error." };
        var pace = new Option<string>("--pace")
        {
            Description = "bot: acts the moment it can. person: a move every 1.5 to 3 s, slow drags, two minutes away in ten.",
            DefaultValueFactory = _ => "bot",
        };
        pace.AcceptOnlyFromAmong("bot", "person");
        var command = new Command("play", "Plays days of the game through the pointer, and prints when each milestone fell.")
        {
            days, seed, free, folder, trace, pace,
        };
        // The seed feeds both the game and a person's pauses, so changing it alters both. Any pace
        // but "person" falls to the bot, which is sound only because the option accepts just those
        // two words.
        command.SetAction(args => Run(
            args.GetValue(days), args.GetValue(seed), args.GetValue(free), args.GetValue(folder)?.FullName,
            args.GetValue(trace) ? Console.Error : null,
            args.GetValue(pace) == "person" ? Pace.Person(args.GetValue(seed)) : Pace.Bot));
        return command;
    }

    /// <summary>The game as a new player meets it: every feature earned, and the tutorials on.</summary>
    internal static HeadlessOptions AsPlayed(int seed, string? folder, SteppedClock clock) =>
        new() { Seed = seed, AsShipped = true, Tutorials = true, DataFolder = folder, Clock = clock };

    private static int Run(int days, int seed, bool free, string? folder, TextWriter? trace, Pace pace)
    {
        // Without a folder the run starts from empty progress and nothing is written at the end of
        // a visit.
        var progress = folder is null ? new PlayProgress() : PlayProgress.Load(Path.Combine(folder, ProgressFile));
        var clock = new SteppedClock { UtcNow = progress.Now ?? StartOf(0) };
        var options = AsPlayed(seed, folder, clock);
        var milestones = new Milestones(Console.Out);
        milestones.Restore(progress.Reached);
        // One policy serves the whole run, so what it remembers of doors, offers and spending
        // lasts across visits; a resumed run starts with a new one.
        var policy = new PlayPolicy(free, trace);
        var watch = Stopwatch.StartNew();
        double playedThisRun = 0;
        string label = string.Create(CultureInfo.InvariantCulture,
            $"seed {seed}{(free ? ", free" : "")}{(pace.IsPerson ? ", a person's pace" : "")}");
        var firstHour = progress.Minutes < FirstHour.Minutes ? new FirstHour(trace) : null;

        // Read before the loop because Visits grows there; a resumed run then leaves the
        // first-visit wait out of its last line.
        bool playedFirstVisit = progress.Visits == 0;
        var game = new HeadlessGame(options);
        try
        {
            // Days count from the very first visit, not from this run: with 5 visits already
            // saved, 2 days plays 5 more, and 1 day plays none.
            int lastVisit = days * VisitsADay;
            while (progress.Visits < lastVisit)
            {
                // Visits are spaced from start to start, so a 30-minute visit begun at 9:00 leaves
                // the game closed for 2.5 hours, until 12:00. A visit that overran the next start
                // gives a negative gap, and the clock is left alone.
                var closed = StartOf(progress.Visits) - clock.UtcNow;
                if (closed > TimeSpan.Zero)
                    clock.Advance(closed);

                game.Launch();
                double minutes = progress.Visits > 0 ? VisitMinutes
                    : pace.IsPerson ? PersonFirstVisitMinutes : FirstVisitMinutes;
                playedThisRun += Visit(game, policy, milestones, progress, minutes, trace, pace, firstHour);
                // Checked only between visits, so the summary comes after the visit that crosses
                // the mark, and not at all if the run stops short of it.
                if (firstHour is not null && progress.Minutes >= FirstHour.Minutes)
                {
                    firstHour.End();
                    Console.WriteLine(firstHour.Summary());
                    firstHour = null;
                }
                // Visits has not been raised yet, so remainder 4 marks the fifth visit of a day.
                if (progress.Visits % VisitsADay == VisitsADay - 1)
                    Console.WriteLine($"day {progress.Day} ends: {Milestones.Standing()}");

                game.Quit();
                // Progress moves on and is saved only once the game has quit, so a fault in
                // mid-visit leaves the file as the last finished visit wrote it.
                progress.Visits++;
                progress.Now = clock.UtcNow;
                progress.Reached = [.. milestones.Reached.Keys];
                if (folder is not null)
                    progress.Save(Path.Combine(folder, ProgressFile));
            }
        }
        catch (PlaytestException fault)
        {
            Console.WriteLine($"play: {label}: fault at day {progress.Day}, minute {progress.Minutes:F1}: {fault.Message}");
            return 1;
        }
        finally
        {
            game.Dispose();
        }

        // Game seconds played in this run over real seconds; the closed hours and minutes from
        // earlier runs are not counted.
        double speed = playedThisRun / watch.Elapsed.TotalSeconds;
        Console.WriteLine($"cash spent: {string.Join(", ", policy.CashSpent.Select(pair => $"{pair.Key} {pair.Value}"))}");
        string firstWait = playedFirstVisit
            ? string.Create(CultureInfo.InvariantCulture, $"longest wait of the first visit {milestones.LongestFirstWait:F0} s; ")
            : "";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"play: {label}: {days} days, {progress.Minutes:F0} minutes played, {speed:F0} x real time; {firstWait}")
            + milestones.Summary());
        // The speed is reported, not judged: it says as much about the machine as about the game.
        return 0;
    }

    /// <summary>When a visit begins: five a day from nine in the morning, three hours apart.</summary>
    private static DateTimeOffset StartOf(int visit) =>
        FirstDay + TimeSpan.FromDays(visit / VisitsADay) + FirstVisitStart + VisitGap * (visit % VisitsADay);

    /// <summary>Plays one visit through; returns the seconds of game time it took.</summary>
    internal static double Visit(
        HeadlessGame game, PlayPolicy policy, Milestones milestones, PlayProgress progress, double minutes,
        TextWriter? trace, Pace? pace = null, FirstHour? firstHour = null)
    {
        pace ??= Pace.Bot;
        var hand = new Hand(game, pace, trace);
        var start = game.Clock.UtcNow;
        // Starting lastLook at -1 makes the first pass observe at once, and nextMoveAt at 0 lets
        // the first move go without a pause.
        double startMinutes = progress.Minutes, wait = 0, lastLook = -1, nextMoveAt = 0;
        bool first = progress.Visits == 0;
        while (true)
        {
            double seconds = (game.Clock.UtcNow - start).TotalSeconds;
            progress.Minutes = startMinutes + seconds / 60;
            // The limit is tested only between steps, so a visit may run slightly over; the time
            // really taken is returned.
            if (seconds >= minutes * 60)
                return seconds;

            var view = new PlayerView(game);
            var now = new PlayTime(progress.Day, progress.Minutes);
            bool away = pace.LooksAway(progress.Minutes);
            milestones.NoteFeatures(game, view, now);
            milestones.NoteTips(game, now);
            if (seconds - lastLook >= 1)
            {
                milestones.Observe(game, view, now);
                firstHour?.Observe(game, view, progress.Minutes, attentive: !away);
                // The cast comes before the division, so this compares whole minutes: looks at
                // 59.8 and 60.9 s give 0 and 1, and a line is written.
                if (trace is not null && (int)seconds / 60 != (int)lastLook / 60)
                    trace.WriteLine($"board {string.Join(" ", view.Lots())}; track {view.Track}; {Milestones.Standing()}");
                lastLook = seconds;
            }

            // Looking away is no wait: the game was given nothing to answer.
            if (away)
            {
                // The wait so far is neither raised nor cleared here, so it goes on from the same
                // value when the player looks back.
                game.Run(1);
                continue;
            }

            double before = (game.Clock.UtcNow - start).TotalSeconds;
            if (before < nextMoveAt)
            {
                // With 2 s left this runs 0.25 s; with less than a frame left it still runs a
                // frame, so the loop cannot stall. Math.Clamp throws if its minimum exceeds its
                // maximum, so GlanceSeconds must not drop below a frame.
                game.Run(Math.Clamp(nextMoveAt - before, Runtime.FrameSeconds, GlanceSeconds));
                wait += (game.Clock.UtcNow - start).TotalSeconds - before;
                milestones.NoteWait(wait, first);
                continue;
            }

            // The policy's clock is the time played, which goes on across visits.
            var move = policy.Act(view, hand, progress.Minutes * 60);
            // Finding nothing sets no pause, so the policy is asked again after a glance.
            // Otherwise the pause counts from the start of the move: one begun at 100 s with a
            // pace of 2 s allows the next at 102 s, however long its drag took within that.
            if (move == MoveKind.None)
                game.Run(GlanceSeconds);
            else
                nextMoveAt = before + pace.NextMoveAfter();

            double after = (game.Clock.UtcNow - start).TotalSeconds;
            // Only a productive move ends a wait. After 4 s of waiting, a browsing move of 0.5 s
            // makes it 4.5 s, while a productive one makes it 0.
            wait = move == MoveKind.Productive ? 0 : wait + after - before;
            milestones.NoteWait(wait, first);
        }
    }
}
