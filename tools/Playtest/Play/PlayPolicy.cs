using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Playtest.Play;

/// <summary>What a move was worth: a productive one opens, buys, merges or collects something; browsing only looks.</summary>
internal enum MoveKind { None, Browse, Productive }

/// <summary>
/// How the bot plays: the choices of a sensible player who wants to get on, made only from what the screen shows. It
/// never buys with real money, and watches videos only when it is allowed to.
/// </summary>
internal sealed class PlayPolicy(bool free, TextWriter? trace)
{
    /// <summary>
    /// What to take in a window, best first. A name ending in '*' is a prefix. A prestige is taken only for the track in
    /// play, from the main screen: the list of tracks would send the player back to an old one.
    /// </summary>
    private static readonly string[] Takes =
    [
        "btnCollect", "btnClaimReward", "btnCollectAdventure", "btnOk", "btnUnlock", "btnUnlockPlanet", "btnEnterPlanet",
        "btnLock", "btnDoPrestige", "btnLevelUp", "btnBeginResearch", "btnHire", "btnUpgradeHero", "btnAssign", "btnActivate",
        "BtnClickHero",
        "btnBeginAdventure", "btnOpen", "btnConfirm", "btnConfirmBuy", "btnYes", "btnUse", "btnCastHeroSkill", "btnCastSkill",
        "btnUseSkill", "btnPack*", "btnBuy", "btnIsland", "btnEnter", "btnAdventure", "btnUseCash",
    ];

    /// <summary>Windows that only ask whether to go ahead.</summary>
    private static readonly HashSet<UIManager.eUIId> Questions = [UIManager.eUIId.shop_confirm, UIManager.eUIId.common_confirm];

    /// <summary>Windows that sell for real money: only ever closed.</summary>
    private static readonly HashSet<UIManager.eUIId> Tills = [UIManager.eUIId.recharge_main, UIManager.eUIId.recharge_gift];

    /// <summary>"No hero on this track", in the hero window.</summary>
    private const int NoHeroOnTrackText = 36855;

    /// <summary>"You are here", on the card of the planet in play.</summary>
    private const int HereText = 35912;

    /// <summary>"You are here", on the map's island of the track in play.</summary>
    private const int OnMapHereText = 10003;

    /// <summary>Seconds before a merge that research holds back is tried again.</summary>
    private const double LockedMergeSeconds = 60;

    /// <summary>Videos are taken after everything else a window offers, and never with <c>--free</c>.</summary>
    private static readonly string[] Videos =
        [
            "btnWatchAdsCollect", "btnWatchAds", "btnBatCollect", "btnBatPromote", "btnAdventureAds",
            "shop_chest_counter_get_free_btn",
        ];

    private static readonly string[] Closes = ["btnClose", "btnCloseReceipt", "btnCancel", "btnDecline"];

    /// <summary>The main screen's doors, and how many seconds to leave each shut unless its alert shows.</summary>
    private static readonly (string Name, double Seconds)[] Doors =
    [
        ("btnTask", 240), ("btnOffline", 60), ("btnOpenTanGeChe", 90), ("btnOpenAdminMain", 240), ("btnBigMap", 180),
        ("btnPrestige", 300), ("btnPlanetUnlock", 300), ("btnTalent", 300), ("btnShop", 600), ("btnItemBag", 600),
    ];

    /// <summary>Whether the button is one of the main screen's doors to a feature.</summary>
    public static bool IsDoor(string name) => Array.Exists(Doors, door => door.Name == name);

    /// <summary>The boosts on the main screen that a video pays for.</summary>
    private static readonly string[] VideoBoosts = ["btnSpeedx2", "btnAdsMain", "btnAdsBoost"];

    /// <summary>Cash kept back from speed-ups, for talents, chests and boosts.</summary>
    private const int CashReserve = 300;

    /// <summary>Seconds that a window with nothing to tap is given before the back key leaves it.</summary>
    private const double BackAfterSeconds = 10;

    /// <summary>Seconds with a full board and no merge before the lowest vehicle is sold.</summary>
    private const double StuckSeconds = 20;

    /// <summary>Seconds before a door whose red point shows is tried ahead of the board again.</summary>
    private const double AlertSeconds = 300;

    private readonly Dictionary<string, double> _doorOpensAt = [];
    private readonly Dictionary<string, double> _alertTriedAt = [];

    /// <summary>The cash that each offer has taken, by window, button and caption.</summary>
    public Dictionary<string, int> CashSpent { get; } = [];

    private readonly Dictionary<UIBase, HashSet<Pressable>> _tappedIn = [];
    private readonly HashSet<string> _realMoney = [];
    private string _lastTap = "";
    private string _lastOffer = "";
    private double _fullSince = double.NaN;
    private readonly Dictionary<int, double> _mergeLockedUntil = [];
    private int _lastMerge;
    private readonly HashSet<UIBase> _vacant = [];
    private UIBase? _waitingOn;
    private double _waitingSince;

    /// <summary>Makes one move, or none if there is nothing worth doing now.</summary>
    /// <param name="now">Seconds played, counted across visits.</param>
    public MoveKind Act(PlayerView view, Hand hand, double now)
    {
        if (view.IsStoreAsking)
        {
            // The store is real money: say no, and never tap what led here again.
            _realMoney.Add(_lastTap);
            hand.AnswerStore(buy: false);
            return MoveKind.Browse;
        }

        if (view.IsWaiting)
            return MoveKind.None;

        if (hand.FollowGuide())
            return MoveKind.Productive;
        if (hand.GuideHolds)
            return MoveKind.None;

        foreach (var window in _tappedIn.Keys.Where(window => !window.IsVisible()).ToList())
        {
            _tappedIn.Remove(window);
            _vacant.Remove(window);
        }

        return view.Top is { } top ? InWindow(view, hand, top, now) : OnMainScreen(view, hand, now);
    }

    private MoveKind InWindow(PlayerView view, Hand hand, UIBase window, double now)
    {
        // The merge that opened this was held back by research; the question that asks to go there is taken.
        if (_lastMerge > 0 && window.GetId() == UIManager.eUIId.common_confirm)
            _mergeLockedUntil[_lastMerge] = now + LockedMergeSeconds;
        _lastMerge = 0;

        if (!_tappedIn.TryGetValue(window, out var tapped))
        {
            _tappedIn[window] = tapped = [];
            if (view.Texts(window).Contains(Configures.GetInfo(NoHeroOnTrackText)))
                _vacant.Add(window);
            trace?.WriteLine($"{window.GetId()} shows {string.Join(" | ", view.Texts(window).Where(text => text.Length > 0))}");
        }

        // Cash goes first to what has not been bought yet; a repeat waits until the reserve is there. A price above the cash
        // in hand is read, not tapped.
        var buttons = Tills.Contains(window.GetId()) ? [] : view.Buttons(window).FindAll(button =>
            !tapped.Contains(button) && !_realMoney.Contains(Key(window, button))
            && (hand.Cash >= CashReserve || !CashSpent.ContainsKey(Key(window, button)))
            && !(PlayerView.CashPrice(button) > hand.Cash));

        // The newest open track is the one to play: on the planet in view, the road climbs up the map from left to right.
        var islands = buttons.FindAll(button => button.Name == "btnIsland");
        if (islands.Where(island => hand.CanSee(island) && !PlayerView.Shows(island, "Icon/lock"))
                .MaxBy(island => (island.ScreenRect.Center.Y, island.ScreenRect.Center.X)) is { } newest)
            tapped.UnionWith(islands.FindAll(island => island != newest));

        // A track is unlocked only on the planet in play, whose page of the map says where the player is: one of an older
        // planet would send the player from the newest planet back to it.
        buttons.RemoveAll(button => button.Name == "btnLock" && button.FindAbove<UIMainLand>() is { } page
            && !view.Texts(page).Contains(Configures.GetInfo(OnMapHereText)));

        // Planets are listed in the order they open. The one in play is left alone: visiting it again would only send the
        // player from the newest track back to its first.
        var planets = buttons.FindAll(button => button.Name == "btnEnterPlanet");
        if (planets is [.., var newestPlanet])
        {
            tapped.UnionWith(planets.FindAll(planet => planet != newestPlanet));
            if (newestPlanet.FindAbove<UIUnlockPlanetCounter>() is { } card
                && view.Texts(card).Contains(Configures.GetInfo(HereText)))
                tapped.Add(newestPlanet);
        }

        // A track keeps the hero it has: one is made active only where the window opened saying there was none.
        if (!_vacant.Contains(window))
            buttons.RemoveAll(button => button.Name == "btnActivate");

        // Unnamed buttons are known by their caption and their icon, as a player knows them.
        buttons.RemoveAll(tapped.Contains);
        var take = Best(buttons, Takes, button => button.Name != "btnUseCash" || hand.Cash >= CashReserve)
            ?? buttons.Find(button => IsYes(PlayerView.Caption(button)))
            ?? buttons.Find(button => PlayerView.AsksCash(button) && hand.Cash >= CashReserve)
            ?? (free ? null : Best(buttons, Videos, _ => true) ?? buttons.Find(PlayerView.IsVideo));
        if (take is not null)
        {
            tapped.Add(take);
            if (take.Name == "btnActivate")
                _vacant.Remove(window);
            return Tap(hand, window, take) ? MoveKind.Productive : MoveKind.None;
        }

        var close = Best(view.Buttons(window), Closes, _ => true) ?? view.Buttons(window).Find(button => button is CloseButton);
        if (close is not null && Tap(hand, window, close))
            return MoveKind.Browse;

        // A window whose buttons are still on their way in is waited for; one that never offers any is left by the back key.
        if (window != _waitingOn)
            (_waitingOn, _waitingSince) = (window, now);
        if (now - _waitingSince < BackAfterSeconds)
            return MoveKind.None;

        _waitingOn = null;
        hand.Back();
        return MoveKind.Browse;
    }

    private MoveKind OnMainScreen(PlayerView view, Hand hand, double now)
    {
        var hud = view.Buttons(null);
        if (hud.Find(button => button.Name == "btnLevelUp") is { } levelUp)
            return Tap(hand, null, levelUp) ? MoveKind.Productive : MoveKind.None;

        if (view.UfoFlies)
        {
            hand.TapUfo();
            return MoveKind.Productive;
        }

        // What the game has just unlocked is tried at once, as a player taps the button that its presentation flew to.
        foreach (var (name, seconds) in Doors)
        {
            if (!_doorOpensAt.ContainsKey(name) && hud.Find(button => button.Name == name) is { } fresh
                && Due(fresh, now, seconds))
                return Tap(hand, null, fresh) ? MoveKind.Browse : MoveKind.None;
        }

        // A door whose red point shows has something waiting behind it: it comes before the board, which a player who
        // takes a moment over each move never finds idle, but no more than once in a while.
        foreach (var (name, seconds) in Doors)
        {
            if (hud.Find(button => button.Name == name && PlayerView.ShowsAlert(button)) is { } alerted
                && _alertTriedAt.GetValueOrDefault(name, double.NegativeInfinity) + AlertSeconds <= now)
            {
                _alertTriedAt[name] = now;
                _doorOpensAt[name] = now + seconds;
                return Tap(hand, null, alerted) ? MoveKind.Browse : MoveKind.None;
            }
        }

        if (Board(view, hand, now, hud) is var onBoard and not MoveKind.None)
            return onBoard;

        if (!free && hud.Find(button => VideoBoosts.Contains(button.Name) && Due(button, now, 120)) is { } boost)
            return Tap(hand, null, boost) ? MoveKind.Productive : MoveKind.None;

        foreach (var (name, seconds) in Doors)
        {
            if (hud.Find(button => button.Name == name && Due(button, now, seconds)) is { } door)
                return Tap(hand, null, door) ? MoveKind.Browse : MoveKind.None;
        }

        return MoveKind.None;
    }

    private MoveKind Board(PlayerView view, Hand hand, double now, List<Pressable> hud)
    {
        var lots = view.Lots();
        if (lots.Find(lot => lot.IsBox) is { IsBox: true } box)
        {
            hand.TapLot(box.Id);
            return MoveKind.Productive;
        }

        // The lowest pair first: it frees a lot soonest, and feeds the pairs above it.
        foreach (var group in lots.Where(lot => lot.Level > 0 && !lot.IsBox && !lot.IsBusy && !lot.IsTop
                         && _mergeLockedUntil.GetValueOrDefault(lot.Level) <= now)
                     .GroupBy(lot => lot.Level).OrderBy(group => group.Key))
        {
            var pair = group.OrderBy(lot => lot.IsRunning).Take(2).ToList();
            if (pair.Count < 2)
                continue;

            // A running vehicle comes back to the board first.
            if (pair.Find(lot => lot.IsRunning) is { IsRunning: true } runner)
            {
                hand.TapLot(runner.Id);
                return MoveKind.Productive;
            }

            hand.Merge(pair[1].Id, pair[0].Id);
            _lastMerge = group.Key;
            return MoveKind.Productive;
        }

        var (running, places) = view.Track;
        var parked = lots.FindAll(lot => lot.IsParked).OrderByDescending(lot => lot.Level).ToList();
        if (parked.Count > 0 && running < places)
        {
            hand.SendToTrack(parked[0].Id);
            return MoveKind.Productive;
        }

        // A better vehicle waits while a worse one runs: swap them.
        var slowest = lots.Where(lot => lot.IsRunning).OrderBy(lot => lot.Level).FirstOrDefault();
        if (parked.Count > 0 && slowest.IsRunning && parked[0].Level > slowest.Level)
        {
            hand.TapLot(slowest.Id);
            return MoveKind.Productive;
        }

        bool hasRoom = lots.Exists(lot => lot.IsEmpty);
        if (hasRoom && hud.Find(button => button.Name == "btnRecommendBuy" && button.Clickable) is { } buy)
        {
            _fullSince = double.NaN;
            return Tap(hand, null, buy) ? MoveKind.Productive : MoveKind.None;
        }

        if (hasRoom || parked.Count == 0)
        {
            _fullSince = double.NaN;
            return MoveKind.None;
        }

        if (double.IsNaN(_fullSince))
            _fullSince = now;

        // Stuck with a full board of singles: the lowest parked vehicle makes room for a purchase.
        if (now - _fullSince < StuckSeconds)
            return MoveKind.None;

        _fullSince = double.NaN;
        hand.Recycle(parked[^1].Id);
        return MoveKind.Productive;
    }

    private bool Due(Pressable button, double now, double seconds)
    {
        double opensAt = _doorOpensAt.GetValueOrDefault(button.Name);
        if (now < opensAt && !(PlayerView.ShowsAlert(button) && now > opensAt - seconds + 20))
            return false;

        _doorOpensAt[button.Name] = now + seconds;
        return true;
    }

    private bool Tap(Hand hand, UIBase? window, Pressable button)
    {
        _lastTap = Key(window, button);
        trace?.WriteLine($"tap {_lastTap}");
        if (window is null || !Questions.Contains(window.GetId()))
            _lastOffer = _lastTap;

        int cash = hand.Cash;
        bool tapped = hand.Tap(button);
        if (hand.Cash < cash)
        {
            // A question only confirms: the spending belongs to the offer that asked it.
            CashSpent[_lastOffer] = CashSpent.GetValueOrDefault(_lastOffer) + cash - hand.Cash;
        }

        return tapped;
    }

    /// <summary>The caption of a button that only says yes, in the game's language.</summary>
    private static bool IsYes(string caption) =>
        caption == Configures.GetInfo(CommonTexts.Ok) || caption == Configures.GetInfo(CommonTexts.Collect);

    private static Pressable? Best(List<Pressable> buttons, string[] names, Func<Pressable, bool> allowed)
    {
        foreach (string name in names)
        {
            if (buttons.Find(button => Matches(button.Name, name) && allowed(button)) is { } found)
                return found;
        }

        return null;
    }

    private static bool Matches(string name, string pattern) => pattern.EndsWith('*')
        ? name.StartsWith(pattern[..^1], StringComparison.Ordinal)
        : name == pattern;

    /// <summary>A button as a player remembers it: where it is, what it is called and what it says.</summary>
    private static string Key(UIBase? window, Pressable button) =>
        $"{window?.GetId()}/{button.Name}/{PlayerView.Caption(button)}";
}
