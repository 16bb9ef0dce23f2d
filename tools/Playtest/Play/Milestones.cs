using System.Globalization;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Tutorials.FirstIn;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Play;

/// <summary>When a play reached each point that the economy is tuned towards, and a guard over every amount on the way.</summary>
internal sealed class Milestones(TextWriter output)
{
    /// <summary>
    /// The features that a new player meets one at a time, by the windows that show them. The hero guide leads through the
    /// shop to its free chest, but that is the heroes' lesson: the shop is met when the player opens it outside that guide.
    /// </summary>
    private static readonly (string Name, UIManager.eUIId[] Windows, Def.eGuideId? Within)[] Features =
    [
        ("research", [], null), ("shop", [UIManager.eUIId.shoppinmall_main], Def.eGuideId.hero),
        ("heroes", [UIManager.eUIId.hero_main, UIManager.eUIId.admin_main], null), ("UFO", [UIManager.eUIId.ufo_main], null),
        ("tasks", [UIManager.eUIId.task], null),
    ];

    private readonly Dictionary<string, PlayTime> _reached = [];
    private (int Level, double Minutes, int TrackId)? _prestige;

    /// <summary>The longest stretch of the first visit in which there was nothing to open, buy or merge.</summary>
    public double LongestFirstWait { get; private set; }

    public IReadOnlyDictionary<string, PlayTime> Reached => _reached;

    public void Restore(IEnumerable<string> names)
    {
        foreach (string name in names)
            _reached[name] = PlayTime.Earlier;
    }

    public void NoteWait(double seconds, bool firstVisit)
    {
        if (firstVisit)
            LongestFirstWait = Math.Max(LongestFirstWait, seconds);
    }

    /// <summary>Notes the features in view. It is cheap, and is done at every move: a window may be open for less than a
    /// second.</summary>
    public void NoteFeatures(HeadlessGame game, PlayerView view, PlayTime now)
    {
        foreach (var (name, windows, within) in Features)
        {
            if (_reached.ContainsKey($"{name} met"))
                continue;

            bool seen = name == "research"
                ? view.Windows.Contains(UIManager.eUIId.tangeche_main) && game.Visible<ResearchCounter>().Count > 0
                : windows.Any(view.Windows.Contains) && !(within is { } guide && game.Overlay.IsDoing(guide));
            if (seen)
                Reach($"{name} met", now);
        }
    }

    /// <summary>Notes the hint arrows in view, by their tips: each is reached when it first shows.</summary>
    public void NoteTips(HeadlessGame game, PlayTime now)
    {
        foreach (var arrow in game.Visible<HintArrow>())
        {
            if (arrow.FindAbove<Button>() is { } button && button.Get<ViewGuideScript>()?.GetTipsInfo() is { } tip)
                Reach($"tip {tip.GetId()} shown", now, $"on {button.Name}");
        }
    }

    /// <summary>Looks at the game once; fails on an amount that is not a number, is infinite or is negative.</summary>
    public void Observe(HeadlessGame game, PlayerView view, PlayTime now)
    {
        game.Runtime.MakeCurrent();
        CheckAmounts(game);

        if (game.Overlay.GetGuide<UIGuideFirstIn>()?.IsDone() == true)
            Reach("first-play guide done", now);

        var user = Models.GetInstance().GetUserInfo();
        int openPlanets = 0, openTracks = 0;
        TrackInfo? last = null;
        for (int index = 1; user.GetBigMapWithIndex(index) is { } planet; index++)
        {
            if (!planet.GetLockState())
                openPlanets++;
            foreach (var track in planet.GetTracks())
            {
                last = track;
                if (!track.GetLockState())
                    openTracks++;
                if (track.GetRebuild() > 0 && _prestige is null && !_reached.ContainsKey("first prestige"))
                    _prestige = (PrestigedLevel(track), now.Minutes, track.GetId());
            }
        }

        if (openTracks >= 2)
            Reach("second track", now);
        if (openPlanets >= 2)
            Reach("second planet", now);
        if (openPlanets >= 3)
            Reach("third planet", now);
        if (last is { } lastTrack && !lastTrack.GetLockState() && lastTrack.GetLv() >= 30)
            Reach("level 30 on the last track", now);

        if (_prestige is var (level, minutes, trackId))
        {
            Reach("first prestige", now, $"gave up level {level}");
            if (MapManager.GetInstance().GetTrackById(trackId) is { } district && district.GetLevel() >= level)
            {
                double taken = now.Minutes - minutes;
                Reach("prestige level regained", now,
                    string.Create(CultureInfo.InvariantCulture,
                        $"{taken:F0} min after, against {minutes / 2:F0} (half of the minutes before)"));
                _prestige = null;
            }
        }

        RememberLevels();
    }

    /// <summary>Where the play stands: each open track's level, and its prestiges after a '+'.</summary>
    public static string Standing()
    {
        var user = Models.GetInstance().GetUserInfo();
        var planets = new List<string>();
        for (int index = 1; user.GetBigMapWithIndex(index) is { } planet && !planet.GetLockState(); index++)
        {
            planets.Add($"planet {index}: " + string.Join(" ", planet.GetTracks().Where(track => !track.GetLockState())
                .Select(track => track.GetRebuild() > 0 ? $"{track.GetLv()}+{track.GetRebuild()}" : $"{track.GetLv()}")));
        }

        return $"player level {user.GetUserLv()}, {user.GetCash()} cash; {string.Join("; ", planets)}";
    }

    public string Summary() => string.Join("; ", _reached.Where(pair => pair.Value != PlayTime.Earlier)
        .Select(pair => $"{pair.Key} {pair.Value}"));

    private bool Reach(string name, PlayTime now, string note = "")
    {
        if (!_reached.TryAdd(name, now))
            return false;

        output.WriteLine($"{now}: {name}{(note.Length > 0 ? $" ({note})" : "")}");
        return true;
    }

    /// <summary>The level that the prestige reset, as last seen before it.</summary>
    private int PrestigedLevel(TrackInfo track) => _lastLevels.GetValueOrDefault(track.GetId(), track.GetLv());

    private readonly Dictionary<int, int> _lastLevels = [];

    private void RememberLevels()
    {
        var user = Models.GetInstance().GetUserInfo();
        for (int index = 1; user.GetBigMapWithIndex(index) is { } planet; index++)
        {
            foreach (var track in planet.GetTracks())
            {
                if (track.GetRebuild() == 0)
                    _lastLevels[track.GetId()] = track.GetLv();
            }
        }
    }

    private static void CheckAmounts(HeadlessGame game)
    {
        var user = Models.GetInstance().GetUserInfo();
        Require(user.GetCash(), "cash");
        Require(user.GetUserExp(), "experience");
        for (int index = 1; user.GetBigMapWithIndex(index) is { } planet; index++)
            Require(planet.GetGold(), $"coins of planet {planet.GetId()}");
        foreach (var (id, track) in MapManager.GetInstance().GetTrackDic())
            Require(track.GetCPS(), $"income of track {id}");

        foreach (string text in game.Texts())
        {
            if (text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal)
                || text.Contains('∞'))
                throw new PlaytestException($"The screen shows \"{text}\".");
        }
    }

    private static void Require(double amount, string what)
    {
        if (!double.IsFinite(amount) || amount < 0)
            throw new PlaytestException($"The {what} became {amount.ToString(CultureInfo.InvariantCulture)}.");
    }
}

/// <summary>A moment of a play: the day of the calendar, from 1, and the minutes played until then.</summary>
internal readonly record struct PlayTime(int Day, double Minutes)
{
    /// <summary>Reached before this run began, in a folder played before.</summary>
    public static readonly PlayTime Earlier = new(0, -1);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"day {Day}, minute {Minutes:F1}");
}
