using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Features;
using OrbitHaulers.Game.Tutorials.FirstIn;
using OrbitHaulers.Game.Tutorials.Heroes;
using OrbitHaulers.Game.Tutorials.Research;
using OrbitHaulers.Game.Tutorials.Staff;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>
/// Plays every guide from its start as a new player follows its finger, and stops at each thing it shows: every line of the
/// dispatcher's and every spotlight. The gallery draws the stops; the tests measure them.
/// </summary>
internal static class GuideTour
{
    /// <summary>Time for the hole to close, the finger to get going and a dialogue to slide in.</summary>
    public const double SettleSeconds = 1.2;

    /// <summary>Far more stops than any guide makes, in case one goes round for ever.</summary>
    private const int MostStops = 60;

    /// <summary>How many settles in a row with nothing to follow end a guide's tour: half a minute.</summary>
    private const int PatientStops = 25;

    /// <param name="Name">The picture's name.</param>
    /// <param name="Closing">What a dialogue that no spotlight follows is about, in screen pixels.</param>
    public sealed record Stop(string Name, HeadlessGame Game, Func<HeadlessGame, Rect>? Closing);

    public static void Walk(HeadlessOptions options, Action<Stop> visit)
    {
        options = options with { Tutorials = true };
        Follow(visit, "first-play", HeadlessGame.Start(options), game => game.Overlay.GetGuide<UIGuideFirstIn>()!,
            closing: game => GuideWorld.OnScreen(game.Board.GetLots()[0]));
        Follow(visit, "hero", Start(options, Saves.WithVehicles(7).WithResearchDone(), Def.eGuideId.hero),
            game => game.Overlay.GetGuide<UIGuideHero>()!, closing: _ => GuideWorld.TrackOnScreen);
        FollowResearch(options, visit);
        Follow(visit, "free-vehicle", Start(options, Saves.WithVehicles(6).WithResearchDone(), Def.eGuideId.free_auto),
            game => game.Overlay.GetGuide<UIGuideFreeAuto>()!);
        Follow(visit, "ufo", Start(options, Saves.WithVehicles(10).WithResearchDone(), Def.eGuideId.ufo),
            game => game.Overlay.GetGuide<UIGuideUFO>()!, prepare: game => game.SummonUfo());
        Follow(visit, "ad-boost", Start(options, Saves.WithVehicles(8).WithResearchDone(), Def.eGuideId.watch_main_ads),
            game => game.Overlay.GetGuide<UIGuideWatchMainAds>()!);
        Follow(visit, "track-unlock", Start(options, Saves.MidGame, Def.eGuideId.track_unlock),
            game => game.Overlay.GetGuide<UIGuideTrackUnlock>()!);
        Follow(visit, "prestige", Start(options, Saves.MidGame, Def.eGuideId.prestige),
            game => game.Overlay.GetGuide<UIGuidePrestige>()!);
        FollowAdministrators(options, visit);
        FollowHints(options, visit);
    }

    private static HeadlessGame Start(HeadlessOptions options, SaveRecipe save, Def.eGuideId id) =>
        HeadlessGame.Start(save.WithOnlyGuides(id), options);

    /// <summary>Follows the guide to its end, or until it shows nothing more to follow.</summary>
    private static void Follow(Action<Stop> visit, string name, HeadlessGame started,
        Func<HeadlessGame, UIGuideBase> guideOf, Func<HeadlessGame, Rect>? closing = null, Action<HeadlessGame>? prepare = null)
    {
        using var game = started;
        prepare?.Invoke(game);
        var guide = guideOf(game);
        string? last = null;
        for (int stop = 0, idle = 0; stop < MostStops && !guide.IsDone() && idle < PatientStops; )
        {
            Settle(game);
            if (!guide.IsDoing() && !IsDialogueShowing(game))
            {
                idle++;
                continue;
            }

            string signature = Signature(game, guide);
            if (signature != last)
            {
                last = signature;
                visit(new Stop($"{name}-{stop++:00}-{Describe(game, guide)}", game, closing));
            }

            idle = game.FollowFinger() ? 0 : idle + 1;
        }
    }

    /// <summary>The research guide never ends: it is followed until the first guided lock is complete.</summary>
    private static void FollowResearch(HeadlessOptions options, Action<Stop> visit)
    {
        using var game = Start(options, Saves.WithVehicles(5).WithCoins(1e9), Def.eGuideId.energy_unlock);
        var guide = game.Overlay.GetGuide<UIGuideEnergyUnlock>()!;
        var lockInfo = ResearchManager.GetInstance().GetEnergyLockInfo()![4];
        string? last = null;
        for (int stop = 0; lockInfo.GetStaus() != EnergyLockStatus.completed && stop < MostStops;)
        {
            Settle(game);
            string signature = Signature(game, guide);
            if (signature != last)
            {
                last = signature;
                visit(new Stop($"research-{stop++:00}-{lockInfo.GetStaus()}".Replace('_', '-'), game, null));
            }

            if (!game.FollowFinger())
                game.Step();
        }
    }

    /// <summary>Shipped switched off; switched on here where it points on the main screen, and in the panel.</summary>
    private static void FollowAdministrators(HeadlessOptions options, Action<Stop> visit)
    {
        foreach (var (name, level, useFirst, inPanel) in new[]
        {
            ("cast", 8, true, false), ("open-panel", 15, false, false), ("appoint", 9, false, true),
        })
        {
            using var game = Start(options, Saves.WithVehicles(level).WithResearchDone().WithCoins(1e12), Def.eGuideId.admin);
            var admins = AdministratorManager.GetInstance();
            admins.TryBuyOneAdmin();
            if (inPanel)
                admins.TryBuyOneAdmin();
            if (useFirst)
                admins.Use(MapManager.GetInstance().GetCurModelTrackInfo().GetWorkers()[0]);
            var panel = UIManager.Get<UIAdminMain>();
            game.Overlay.GetGuide<UIGuideAdmin>()!.Enabled = true;
            game.Step(2);
            if (inPanel)
                panel.OpenAdminMainPanel();
            game.Run(SettleSeconds);
            visit(new Stop($"administrator-{name}", game, null));
        }
    }

    /// <summary>The hints on an idle board, each where it first points.</summary>
    private static void FollowHints(HeadlessOptions options, Action<Stop> visit)
    {
        var hints = new (string Name, SaveRecipe Save, Def.eGuideId Id)[]
        {
            ("merge", Saves.WithVehicles(3, 2, 3).WithResearchDone(), Def.eGuideId.merge),
            ("merge-and-drag", Saves.WithVehicles(3, 2, 3).WithResearchDone(), Def.eGuideId.merge_and_drag),
            ("drag-to-track", Saves.WithVehicles(2, 5, 5).WithResearchDone(), Def.eGuideId.drag_to_airline),
            ("new-level", Saves.WithVehicles(6, 6).WithRunningVehicles(6).WithResearchDone(), Def.eGuideId.merge_to_new_level),
        };
        foreach (var (name, save, id) in hints)
        {
            using var game = Start(options, save, id);
            game.RunUntil(() => game.Overlay.GetFinger().IsHandShown(), timeoutSeconds: 20);

            // The hand fades out at the end of each pass, so the stop is halfway through the second one.
            game.Run(seconds: 0.5);
            visit(new Stop($"hint-{name}", game, null));
        }
    }

    /// <summary>Lets the hole close onto its target, for at most a few seconds.</summary>
    private static void Settle(HeadlessGame game)
    {
        game.Run(SettleSeconds);
        for (int wait = 0; wait < 15 && game.Overlay.IsSpotlightAnimating(); wait++)
            game.Run(0.2);
    }

    private static bool IsDialogueShowing(HeadlessGame game) =>
        UIManager.Find<UIDialogMain>() is { } dialogue && dialogue.IsVisible();

    /// <summary>What the player sees that changes from one stop to the next.</summary>
    private static string Signature(HeadlessGame game, UIGuideBase guide)
    {
        var overlay = game.Overlay;
        string line = UIManager.Find<UIDialogMain>() is { } dialogue && dialogue.IsVisible()
            ? dialogue.FindAll<Label>().FirstOrDefault()?.Text ?? "" : "";
        var (center, radius) = overlay.GetSpotlight();
        return $"{guide.GetBigStep()}|{overlay.GetBoundObject()?.GetHashCode()}|{line}|{MathF.Round(center.X / 10)}"
            + $"|{MathF.Round(center.Y / 10)}|{MathF.Round(radius / 10)}";
    }

    private static string Describe(HeadlessGame game, UIGuideBase guide)
    {
        string step = guide switch
        {
            UIGuideFirstIn => ((UIGuideFirstIn.eFirstInGuideStepId)guide.GetBigStep()).ToString(),
            UIGuideHero => ((UIGuideHero.eHeroGuideStepId)guide.GetBigStep()).ToString(),
            _ => IsDialogueShowing(game) ? "dialogue" : $"step-{guide.GetBigStep()}",
        };
        return step.Replace('_', '-');
    }
}
