/*
 * Judges the running game from three sides, and a broken rule ends the run with a
 * PlaytestException. After each action, Check compares balances and the lots on screen with the
 * records in memory. Every so many steps, ReturnToBoard plays its way out of windows and tutorials
 * to prove that the player is not stuck. Restart stops and relaunches the game, then compares what
 * was on disk with what was loaded. Waiting goes through Run, which may itself relaunch the game,
 * and random choices draw on the run's seeded generator, so an added or dropped draw changes what
 * a seed replays.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Monkey;

// What must hold after every step. The headless game itself throws at faults and missing pictures.
internal sealed partial class MonkeyRun
{
    private const int ReturnAttempts = 30;
    /// <summary>
    /// Also sets the pause after a way-out tap, which is a third of this: 60 frames.
    /// </summary>
    private const int SettleFrames = 180;

    private void Check()
    {
        if (Configures.MissingTexts.Count > 0)
        {
            throw new PlaytestException($"Missing texts in \"{Controllers.settings.GetSettingLanguage()}\": "
                + $"{string.Join(", ", Configures.MissingTexts)}.");
        }

        // Coins belong to a planet, so each planet is checked and not only the one in play; cash
        // is a single balance.
        foreach (var planet in MapManager.GetInstance().GetPlanetDic().Values)
            RequireBalance($"The coins of planet {planet.GetId()}", planet.GetCoin());
        RequireBalance("The cash", AccountSystem.GetInstance().GetGreenCash());

        // A vehicle in mid-flight or mid-merge is allowed to lag behind its record for a moment.
        if (BoardDifference() is not null)
            Run(SettleFrames);
        // Compares afresh rather than reusing the first answer: only a difference that outlasts
        // the 180 frames fails the step.
        if (BoardDifference() is { } difference)
            throw new PlaytestException($"The board differs from its records: {difference}.");
    }

    private static void RequireBalance(string what, double value)
    {
        // The finiteness test is needed beside the sign test because NaN < 0 is false; zero
        // passes.
        if (!double.IsFinite(value) || value < 0)
            throw new PlaytestException($"{what} came to {value}.");
    }

    /// <summary>
    /// Describes the first mismatch, or gives null when board and records agree. The singletons are
    /// fetched on each call, since a wait between two calls may have relaunched the game.
    /// </summary>
    private string? BoardDifference()
    {
        var board = Main.GetInstance();
        var records = MapManager.GetInstance().GetCurDistrict().GetModelTrackInfo().GetAutomobiles();
        foreach (var record in records)
        {
            if (board.GetLotById(record.GetPosIndex()) is not { } lot)
                return $"vehicle {record.GetId()} is recorded on lot {record.GetPosIndex()}, which does not exist";
            // Comes before the vehicle comparison, so that two records on one lot are reported as
            // such and not as a wrong vehicle.
            if (records.Count(other => other.GetPosIndex() == record.GetPosIndex()) > 1)
                return $"lot {record.GetPosIndex()} holds more than one record";
            if (lot.GetPlane() is not { } plane || plane.GetModelAutomobileInfo() != record)
            {
                return $"vehicle {record.GetId()} is recorded on lot {record.GetPosIndex()}, "
                    + $"which shows {lot.GetPlane()?.GetId().ToString() ?? "nothing"}";
            }
            // The level is derived from the record's id, so this catches a vehicle that has the
            // right record but shows another level.
            DataManager.GetInstance().ParseInfoFromAutomobileId(record.GetId(), out _, out _, out int level);
            if (plane.GetLevel() != level)
                return $"lot {record.GetPosIndex()} shows level {plane.GetLevel()} for vehicle {record.GetId()}";
        }

        // The reverse direction: the loop above starts from records and cannot notice a vehicle
        // that has none.
        foreach (var lot in board.GetLots())
        {
            if (lot.GetPlane() is { } plane && !records.Contains(plane.GetModelAutomobileInfo()))
                return $"lot {lot.GetId()} shows vehicle {plane.GetId()}, which has no record";
        }

        return null;
    }

    /// <summary>Closes what is open, as a player would, until a lot takes the pointer again.</summary>
    private void ReturnToBoard()
    {
        for (int attempt = 0; attempt < ReturnAttempts; attempt++)
        {
            if (BoardIsReachable())
                return;

            // Turn about, since a pop-up may cover what a tutorial's finger shows.
            if (!(attempt % 2 == 0 && FollowGuide()) && !TapWayOut())
                Run(SettleFrames);
        }

        // The loop looks only before each attempt, so the effect of the last one is judged here.
        if (!BoardIsReachable())
        {
            var open = _game.Visible<UIBase>().Where(window => window.IsVisible()).Select(window => window.Name);
            var hit = Pointer.HitTest(_game.Lot(0));
            var guides = _game.Overlay.FindAll<UIGuideBase>().Where(guide => guide.IsDoing())
                .Select(guide => $"{guide.m_eGuidId} at step {guide.GetBigStep()}");
            throw new PlaytestException($"The board cannot be reached again from: {string.Join(", ", open)}. "
                + $"The pointer meets {hit?.FindAbove<UIBase>()?.Name}/{hit}; the tutorials doing: {string.Join(", ", guides)}.");
        }
    }

    /// <summary>A lot takes the pointer, or a tutorial holds it and shows the player what to do.</summary>
    private bool BoardIsReachable()
    {
        if (_game.Runtime.Scenes.IsLoading)
            return false;

        var hits = Enumerable.Range(0, 4).Select(lot => Pointer.HitTest(_game.Lot(lot))).ToList();
        // A null hit means that nothing lies over that lot, and one such lot among the first four
        // is enough. If all four are covered, each hit must belong to the overlay and the guide
        // must show a next move; a window over even one of them makes the answer false.
        return hits.Contains(null) || (hits.TrueForAll(hit => hit!.IsWithin(_game.Overlay)) && GuideShowsTheWay());
    }

    private bool GuideShowsTheWay()
    {
        var finger = _game.Overlay.GetFinger();
        return finger.IsHandShown() || finger.IsArrowShown()
            || UIManager.GetInstance().FindUI(UIManager.eUIId.dialog_main) is { } dialogue && dialogue.IsVisible();
    }

    private bool FollowGuide()
    {
        bool followed = _game.FollowFinger();
        if (followed)
            Run(_random.Next(10, 60));
        return followed;
    }

    /// <summary>
    /// A close button first, or else any button in reach, since some windows close only by taking what they offer.
    /// </summary>
    private bool TapWayOut()
    {
        var reachable = _game.ReachableButtons();
        if (reachable.Count == 0)
            return false;

        var way = reachable.FindLast(button => button is CloseButton) ?? reachable[_random.Next(reachable.Count)];

        Tap(way.ScreenRect.Center);
        Run(SettleFrames / 3);
        return true;
    }

    /// <param name="alreadyQuit">The game asked to quit by itself, and has saved on its way out.</param>
    private void Restart(bool quit, TimeSpan away, bool alreadyQuit = false)
    {
        // A game that has already quit goes to Kill, so it is not asked to quit a second time.
        if (quit && !alreadyQuit)
            _game.Quit();
        else
            _game.Kill();

        // Read before the launch, while the file still holds what the stopped game left. Null
        // means no save exists yet, and then there is nothing to compare.
        var saved = File.Exists(_game.SavePath) ? ReadSave() : null;
        // Paired with the clock's advance by the same amount: Played subtracts time away from the
        // clock, so ten minutes on both leave it unchanged.
        Away(away);
        _game.Clock.Advance(away);
        Launches++;
        _game.Launch();
        _game.Runtime.MakeCurrent();
        if (saved is null)
            return;

        if (Directory.EnumerateFiles(_game.DataFolder, "*.unreadable*").FirstOrDefault() is { } refused)
            throw new PlaytestException($"The game refused its save and kept it as {Path.GetFileName(refused)}.");
        if (Models.GetInstance().GetSaveFileId() != saved.Value.FileId)
            throw new PlaytestException("The game started over instead of loading its save.");
        // Time away may bring boxes, but never takes a vehicle away or moves one.
        var board = BoardRecords(Models.GetInstance().GetJsonData());
        // With (lot 0, id 5) saved, loading (0, 5) and (1, 7) passes, while loading only (1, 5)
        // fails, because the pair has changed.
        if (!saved.Value.Board.IsSubsetOf(board))
            throw new PlaytestException($"The board was saved as {Describe(saved.Value.Board)} and loaded as {Describe(board)}.");
    }

    private static string Describe(HashSet<(int Lot, int Id)> board) =>
        $"[{string.Join(", ", board.Order().Select(vehicle => $"{vehicle.Id} on {vehicle.Lot}"))}]";

    private (string FileId, HashSet<(int Lot, int Id)> Board)? ReadSave()
    {
        JsonValue save;
        try
        {
            save = _game.SavedJson();
        }
        catch (Exception error) when (error is FormatException or JsonValueException || error.IsFileError())
        {
            throw new PlaytestException($"The save cannot be read back: {error.Message}");
        }

        return (save[ModelsDataKey.SAVE_FILE_ID].AsString(), BoardRecords(save));
    }

    /// <summary>The vehicles of the current track, as the save holds them.</summary>
    private static HashSet<(int Lot, int Id)> BoardRecords(JsonValue save)
    {
        // Serves both the file and the loaded game's own JSON, so the two sets are built alike. A
        // track without a vehicle entry gives an empty set; a current track id that matches no
        // track throws.
        var user = save[ModelsDataKey.USER_INFO];
        int trackId = user[UserInfoDataKey.CUR_TRACK].AsInt();
        var track = user[UserInfoDataKey.PLANETS].AsArray().SelectMany(planet => planet[PlanetInfoDataKey.TRACK].AsArray())
            .First(track => track[TrackInfoDataKey.ID].AsInt() == trackId);
        return track.TryGet(TrackInfoDataKey.AUTOMOBILE, out var vehicles)
            ? [.. vehicles.AsArray()
                .Select(vehicle => (vehicle[AutomobileInfoDataKey.INDEX].AsInt(), vehicle[AutomobileInfoDataKey.ID].AsInt()))]
            : [];
    }
}
