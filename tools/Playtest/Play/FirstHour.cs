using System.Globalization;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Play;

/// <summary>
/// The first hour as a player lives it. It measures the longest stretch in which nothing new came: no new vehicle level,
/// no feature, no purchase that changes income. And it measures the largest bank of coins beyond what the dearest useful
/// purchase asks for, counted in minutes of income. Time spent looking away is left out of the stretches.
/// </summary>
internal sealed class FirstHour(TextWriter? trace = null)
{
    public const double Minutes = 60;

    /// <summary>A stretch longer than this without news is dead.</summary>
    public const double DeadStretchMinutes = 5;

    /// <summary>A bank of more than this many minutes of income, with nothing left to spend it on, is idle.</summary>
    public const double IdleBankMinutes = 30;

    /// <summary>
    /// The income is the best of this many looks, so that a merge in progress does not shrink it; and a bank counts as idle
    /// only as far as it stayed so for as many, so that coins spent a moment after they came are not counted.
    /// </summary>
    private const int IncomeLooks = 60;

    private readonly HashSet<string> _seen = [];
    private readonly Queue<double> _incomes = [];
    private readonly Queue<double> _idleBanks = [];
    private double _lastBoost;
    private int _lastCash;
    private double _attentive, _lastPlayed = double.NaN, _lastNews, _lastNewsPlayed;
    private string _lastWhat = "the start";
    private bool _started;
    private int _deadStretches, _idleSeconds;

    /// <summary>The longest stretch of attentive minutes without news, and what came before and after it.</summary>
    public (double Minutes, double FromMinute, string After, string Until) LongestStretch { get; private set; }

    /// <summary>The largest idle bank that lasted a minute, in minutes of income, and what it was made of.</summary>
    public (double Minutes, double AtMinute, double Coins, double Income, double Dearest) LargestIdleBank { get; private set; }

    /// <summary>Looks at the game once a second.</summary>
    /// <param name="played">Minutes played, across visits.</param>
    /// <param name="attentive">The player is looking at the game.</param>
    public void Observe(HeadlessGame game, PlayerView view, double played, bool attentive)
    {
        if (played > Minutes)
            return;

        if (!double.IsNaN(_lastPlayed) && attentive)
            _attentive += Math.Max(0, played - _lastPlayed);
        _lastPlayed = played;

        foreach (string news in News(view))
        {
            if (!_seen.Add(news) || !_started)
                continue;

            double stretch = _attentive - _lastNews;
            if (stretch > LongestStretch.Minutes)
                LongestStretch = (stretch, _lastNewsPlayed, _lastWhat, news);
            if (stretch > DeadStretchMinutes)
                _deadStretches++;
            trace?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"minute {played:F1}: {news}, after {stretch:F1} min"));
            _lastNews = _attentive;
            _lastNewsPlayed = played;
            _lastWhat = news;
        }

        _started = true;
        ObserveBank(game, played);
    }

    /// <summary>Closes the hour: a stretch still open at its end counts too.</summary>
    public void End()
    {
        double stretch = _attentive - _lastNews;
        if (stretch > LongestStretch.Minutes)
            LongestStretch = (stretch, _lastNewsPlayed, _lastWhat, "the end of the hour");
        if (stretch > DeadStretchMinutes)
            _deadStretches++;
    }

    public string Summary()
    {
        var (stretch, from, after, until) = LongestStretch;
        var (bank, at, coins, income, dearest) = LargestIdleBank;
        return string.Create(CultureInfo.InvariantCulture,
            $"first hour: {_deadStretches} stretches over {DeadStretchMinutes} min without news, {_idleSeconds} s with more ")
            + string.Create(CultureInfo.InvariantCulture,
                $"than {IdleBankMinutes} min of income idle; longest stretch {stretch:F1} min, from minute {from:F1} ({after} to {until}); ")
            + (bank > 0
                ? string.Create(CultureInfo.InvariantCulture,
                    $"largest idle bank {bank:F1} min of income at minute {at:F1} ({coins:G3} coins, {income:G3}/s, the dearest useful {dearest:G3})")
                : "no idle bank");
    }

    /// <summary>Everything that can be new, each as a name that is seen once.</summary>
    private IEnumerable<string> News(PlayerView view)
    {
        var user = Models.GetInstance().GetUserInfo();
        for (int index = 1; user.GetBigMapWithIndex(index) is { } planet; index++)
        {
            if (planet.GetLockState())
                continue;

            yield return $"planet {index}";
            foreach (var track in planet.GetTracks().Where(track => !track.GetLockState()))
            {
                yield return $"track {track.GetId()}";
                yield return $"level {track.GetLv()} on track {track.GetId()}";
                yield return $"prestige {track.GetRebuild()} of track {track.GetId()}";
            }
        }

        var district = MapManager.GetInstance().GetCurDistrict();
        if (ResearchManager.GetInstance().GetEnergyLockInfo() is { } locks)
        {
            foreach (var research in locks.Values)
            {
                if (research.GetStaus() is EnergyLockStatus.unlocking or EnergyLockStatus.can_complete)
                    yield return $"research {research.GetLv()} begun on track {district.GetId()}";
                else if (research.GetStaus() == EnergyLockStatus.completed)
                    yield return $"research {research.GetLv()} done on track {district.GetId()}";
            }
        }

        foreach (int id in Configures.talentShop.Keys)
            yield return $"talent {id} at {user.GetTalent().GetNode(id)?.GetLevel()}";
        foreach (var hero in user.GetHR().GetHeroes())
            yield return $"hero {hero.GetConfigure().id} at {hero.GetLv()}";

        // Cash buys boosts, speed-ups and talents: each spending is a purchase that changes income.
        int cash = user.GetCash();
        if (cash < _lastCash)
            yield return $"cash spent, {_seen.Count}";
        _lastCash = cash;

        double boost = district.GetAdsLeftTime();
        if (boost > _lastBoost + 5)
            yield return $"boost {_seen.Count}";
        _lastBoost = boost;

        foreach (var door in view.Buttons(null))
        {
            if (PlayPolicy.IsDoor(door.Name))
                yield return $"button {door.Name}";
        }
    }

    private void ObserveBank(HeadlessGame game, double played)
    {
        var district = MapManager.GetInstance().GetCurDistrict();
        _incomes.Enqueue(district.GetCPS());
        if (_incomes.Count > IncomeLooks)
            _incomes.Dequeue();
        double income = _incomes.Max();
        if (income <= 0)
            return;

        double coins = MapManager.GetInstance().GetCurPlanet().GetCoin();
        // A door counts when it shows, also under a window.
        var doors = game.Visible<Pressable>().Select(button => button.Name).ToHashSet();
        double dearest = DearestUsefulPurchase(district, doors);
        _idleBanks.Enqueue((coins - dearest) / income / 60);
        if (_idleBanks.Count > IncomeLooks)
            _idleBanks.Dequeue();
        double idle = _idleBanks.Count == IncomeLooks ? _idleBanks.Min() : 0;
        if (idle > LargestIdleBank.Minutes)
            LargestIdleBank = (idle, played, coins, income, dearest);
        if (idle > IdleBankMinutes)
            _idleSeconds++;
    }

    /// <summary>
    /// The dearest of what a player would buy next with coins: the recommended vehicle, a research that can begin, and the
    /// prestige, the next track and the next planet once their buttons show.
    /// </summary>
    private static double DearestUsefulPurchase(District district, HashSet<string> doors)
    {
        double dearest = 0;
        var shop = TanGeChe.GetInstance();
        shop.GetAutomobileInfoByLevel(Math.Max(1, shop.GetCurSelecetedLevel()), out var vehicle);
        if (vehicle.eCostType == DataManager.eCostType.coin)
            dearest = vehicle.dPrice;

        var research = ResearchManager.GetInstance();
        foreach (var lockInfo in research.GetEnergyLockInfo()?.Values.ToList() ?? [])
        {
            if (lockInfo.GetStaus() == EnergyLockStatus.can_operate)
                dearest = Math.Max(dearest, research.GetrealTimeUnlockCoin(research.GetResearchConfig(lockInfo.GetId(), lockInfo.GetLv())));
        }

        var data = DataManager.GetInstance();
        int next = district.GetPrestigeTimes() + 1;
        if (doors.Contains("btnPrestige") && next <= data.GetMaxPrestigeTimes(district.GetId()))
            dearest = Math.Max(dearest, data.GetPrestigeCost(district.GetId(), next));

        var user = Models.GetInstance().GetUserInfo();
        for (int index = 1; doors.Contains("btnBigMap") && user.GetBigMapWithIndex(index) is { } planet; index++)
        {
            if (planet.GetLockState())
            {
                dearest = Math.Max(dearest, Configures.planet[planet.GetId()].unlockCost);
                break;
            }

            if (planet.GetTracks().FirstOrDefault(track => track.GetLockState()) is { } locked)
            {
                dearest = Math.Max(dearest, Configures.track[locked.GetId()].unlockCost);
                break;
            }
        }

        return dearest;
    }
}
