using System.Globalization;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tutorials.Research;

/// <summary>
/// Walks the player through each step of the first track's guided research locks, whenever a lock reaches one: into the
/// vehicle shop, begin, speed up, complete, with a line of the dispatcher's at each. It never ends; it serves every guided
/// level again whenever a lock of that level is ready for its next step.
/// </summary>
public sealed class UIGuideEnergyUnlock : UIGuideBase
{
    public enum eDialogId
    {
        enter_tangeche_main_ui = 0,
        begin_unlock = 1,
        watch_ads_to_reduce_time = 2,
        complete_unlock = 3,
    }

    /// <summary>The lines of one guided level, by <see cref="eDialogId"/>, and its ad allowance.</summary>
    public struct sEnergyLockParam
    {
        /// <summary>0 or less: no line.</summary>
        public List<int> lstInfos;

        /// <summary>0 or less: the guide's ad press cuts the time without a video.</summary>
        public int nAdsTimes;
    }

    private static readonly int[][] Events =
    [
        [10009, 10010, 10011, 10012],
        [10017, 10018, 10019, 10020],
    ];

    /// <summary>One entry per guided level; the values are replaced by the first track's lock levels at start.</summary>
    public int[] m_aryNeedGuideEnegryLevel = [];

    /// <summary>Each guided level's text ids, comma-separated, in <see cref="eDialogId"/> order.</summary>
    public string[] m_aryDialogInfo = [];

    public int[] m_aryAdsTimes = [];

    private readonly Dictionary<int, sEnergyLockParam> m_dicEnergyLockGuideInfo = [];
    private readonly HashSet<(int Level, eDialogId Kind)> m_dicDialogShowed = [];
    private readonly Dictionary<EnergyLockStatus, Dictionary<int, bool>> m_dicLocated = [];
    private readonly Dictionary<int, int> m_dicAdsWatched = [];
    private bool m_bMouseDown;
    private UITanGeCheMain? _uiTanGeChe;
    private UICPosButtonsContainer? _uiCPos;

    private static ResearchManager Research => ResearchManager.GetInstance();
    private static bool IsDialogueShowing => UIManager.Find<UIDialogMain>()?.IsVisible() == true;

    protected override void Start()
    {
        LoadGuidedLevels();
        base.Start();
    }

    protected override void GuideFrame()
    {
        ShowStep();
        if (Pointer.WentUp)
            m_bMouseDown = false;
    }

    private void ShowStep()
    {
        bool heldBack = DoNotShowThisGuide(m_lstExclusive);
        _uiTanGeChe ??= UIManager.Find<UITanGeCheMain>();
        _uiCPos ??= UIManager.Find<UICPosButtonsContainer>();
        if (_uiTanGeChe is null || _uiCPos is null || heldBack || ChooseLock() is not { } info)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        Overlay.SetBgMaskEnable(m_bBlackMask);
        if (_uiTanGeChe.IsVisible())
            InShop(info);
        else
            OutsideShop(info);
    }

    private void LoadGuidedLevels()
    {
        int firstTrack = Configures.track.GetAt(0).Key;
        var keys = Research.GetConfigDic(ResearchManager.GenerateResearchIdByTrackId(firstTrack), 0).Keys.ToList();
        if (keys.Count == 0)
        {
            Log.Error("error:lstUnlockInfoKeys.Count == 0");
            return;
        }

        if (m_aryNeedGuideEnegryLevel.Length > keys.Count)
        {
            Log.Error("error:i >= lstUnlockInfoKeys.Count");
            return;
        }

        for (int i = 0; i < m_aryNeedGuideEnegryLevel.Length; i++)
        {
            m_aryNeedGuideEnegryLevel[i] = keys[i];
            m_dicEnergyLockGuideInfo[keys[i]] = new sEnergyLockParam
            {
                lstInfos =
                [
                    .. m_aryDialogInfo[i].Split(',')
                        .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int id) ? id : 0),
                ],
                nAdsTimes = m_aryAdsTimes[i],
            };
        }
    }

    /// <summary>The first guided lock of the first track that is ready for a step the guide can show.</summary>
    private EnergyLockInfo? ChooseLock()
    {
        if (!Research.m_bOpen || GuideWorld.CurTrack is not { } track
            || !track.IsTheFirstTrackOfGame() || track.GetPrestigeTimes() > 0)
            return null;

        return track.GetModelTrackInfo().GetEnergyLockInfos().Values.FirstOrDefault(info =>
            m_dicEnergyLockGuideInfo.ContainsKey(info.GetLv()) && info.GetStaus() switch
            {
                EnergyLockStatus.can_operate => Research.CanAfford(info),
                EnergyLockStatus.unlocking =>
                    !Research.GetAdsWatched(info) && m_dicAdsWatched.GetValueOrDefault(info.GetLv()) == 0,
                EnergyLockStatus.can_complete => true,
                _ => false,
            });
    }

    private void OutsideShop(EnergyLockInfo info)
    {
        if (info.GetStaus() == EnergyLockStatus.can_operate)
            ShowDialogue(info.GetLv(), eDialogId.enter_tangeche_main_ui, _uiCPos!.GetOpenTanGeCheButton().ScreenRect);

        if (IsDialogueShowing)
        {
            Overlay.ClearAll();
            return;
        }

        if (!OpenVehicleShop(_uiCPos!, _uiTanGeChe!))
            return;

        _uiTanGeChe!.ScrollToResearch(info);
        Locate(info);
        Report(info, 0);
    }

    private void InShop(EnergyLockInfo info)
    {
        // While the shop asks whether to begin, the guide answers for the player.
        if (info.GetStaus() == EnergyLockStatus.can_operate && UIMsgBox.GetInstance() is { } box && box.IsVisible())
        {
            FocusOnObj(box.GetButtonYes(), 1);
            if (GuideWorld.IsReleaseInside(Overlay))
                box.OnClickButton_Ok();
            return;
        }

        bool wasLocated = IsLocated(info);
        if (FindCard(info, hold: info.GetStaus() != EnergyLockStatus.unlocking) is not { } card)
        {
            NotDoThisGuide();
            return;
        }

        switch (info.GetStaus())
        {
            case EnergyLockStatus.can_operate:
                Begin(info, card, wasLocated);
                break;
            case EnergyLockStatus.unlocking:
                SpeedUp(info, card);
                break;
            case EnergyLockStatus.can_complete:
                Complete(info, card, wasLocated);
                break;
        }
    }

    /// <summary>
    /// The lock's card, scrolled into view when it is not yet, or the first time for this state. A held list stays still until
    /// the player next touches it.
    /// </summary>
    private ResearchCounter? FindCard(EnergyLockInfo info, bool hold)
    {
        var card = _uiTanGeChe!.GetEnergyLockCounter(info);
        if (card is not null && (IsLocated(info) || !hold))
            return card;

        if (hold)
            _uiTanGeChe._scrollRect.Enabled = false;
        _uiTanGeChe.ScrollToResearch(info);
        return _uiTanGeChe.GetEnergyLockCounter(info);
    }

    private void Begin(EnergyLockInfo info, ResearchCounter card, bool wasLocated)
    {
        FocusOnObj(card.GetButtonBeginUnlocking(), 1);

        // A player who came into the shop alone hears both lines at once.
        if (wasLocated)
            ShowDialogue(info.GetLv(), eDialogId.begin_unlock, card.ScreenRect);
        else
            ShowEntryAndBeginDialogue(info.GetLv(), card.ScreenRect);
        Locate(info);

        if (IsDialogueShowing || !GuideWorld.IsReleaseInside(Overlay))
            return;

        card.OnClickButton_BeginUnlock();
        Report(info, 1);
    }

    private void SpeedUp(EnergyLockInfo info, ResearchCounter card)
    {
        bool byCash = AccountSystem.GetInstance().GetGreenCash() >= card.GetRealtimeCashPrice() && GuidedIndex(info) == 0;
        var target = byCash ? card.GetButtonUseCash() : card.GetButtonWatchAds();

        ShowDialogue(info.GetLv(), eDialogId.watch_ads_to_reduce_time, card.ScreenRect);
        if (IsDialogueShowing)
        {
            Overlay.ClearAll();
            return;
        }

        FocusOnObj(target, 1);
        if (!GuideWorld.IsReleaseInside(Overlay))
            return;

        if (byCash)
        {
            card.OnClickButton_UseCashToDirectlyUnlock();
            Report(info, 2, traffic: 1);
            return;
        }

        m_dicAdsWatched[info.GetLv()] = m_dicAdsWatched.GetValueOrDefault(info.GetLv()) + 1;
        card.OnClickButton_WatchAdsToReduceTime(bSkipAds: m_dicEnergyLockGuideInfo[info.GetLv()].nAdsTimes <= 0);
        Report(info, 2, traffic: 2);
    }

    private void Complete(EnergyLockInfo info, ResearchCounter card, bool wasLocated)
    {
        if (card.IsCompleted())
        {
            NotDoThisGuide();
            return;
        }

        FocusOnObj(card.GetButtonFinallyCompleted(), 1);
        if (wasLocated)
            ShowDialogue(info.GetLv(), eDialogId.complete_unlock, card.ScreenRect);
        Locate(info);

        // Both the press and the release must fall on the button.
        if (Pointer.WentDown && Overlay.CheckIfMouseInLegalUIClickArea())
            m_bMouseDown = true;
        if (IsDialogueShowing || !m_bMouseDown || !GuideWorld.IsReleaseInside(Overlay))
            return;

        EndDoing();
        card.OnClickButton_Complete();
        Report(info, 3);
    }

    private bool IsLocated(EnergyLockInfo info) =>
        m_dicLocated.GetValueOrDefault(info.GetStaus())?.GetValueOrDefault(info.GetLv()) == true;

    private void Locate(EnergyLockInfo info)
    {
        if (!m_dicLocated.TryGetValue(info.GetStaus(), out var levels))
            m_dicLocated[info.GetStaus()] = levels = [];
        levels[info.GetLv()] = true;
    }

    private int GetTextId(int level, eDialogId kind)
    {
        if (m_dicEnergyLockGuideInfo.TryGetValue(level, out var param) && (int)kind < param.lstInfos.Count)
            return param.lstInfos[(int)kind];

        Log.Error("error!");
        return 0;
    }

    /// <param name="subject">What the line is about, which the dispatcher keeps clear of.</param>
    private void ShowDialogue(int level, eDialogId kind, Rect subject)
    {
        int textId = GetTextId(level, kind);
        if (textId > 0 && m_dicDialogShowed.Add((level, kind)))
            UIManager.Get<UIDialogMain>().BeginDialog([textId], bReverse: false, subject);
    }

    /// <summary>Both lines in one dialogue, only when neither has been heard; once one has, both count as heard.</summary>
    private void ShowEntryAndBeginDialogue(int level, Rect subject)
    {
        List<int> ids = [.. new[] { eDialogId.enter_tangeche_main_ui, eDialogId.begin_unlock }
            .Select(kind => GetTextId(level, kind)).Where(id => id > 0)];

        foreach (var kind in new[] { eDialogId.enter_tangeche_main_ui, eDialogId.begin_unlock })
        {
            if (!m_dicDialogShowed.Add((level, kind)))
                return;
        }

        if (ids.Count > 0)
            UIManager.Get<UIDialogMain>().BeginDialog(ids, bReverse: false, subject);
    }

    private int GuidedIndex(EnergyLockInfo info) => Array.IndexOf(m_aryNeedGuideEnegryLevel, info.GetLv());

    /// <param name="step">The column of <see cref="Events"/>: shop, begin, speed-up, complete.</param>
    private void Report(EnergyLockInfo info, int step, int traffic = 0)
    {
        int index = GuidedIndex(info);
        if (index is >= 0 and < 2)
            StatsController.Event(Events[index][step], StatsActionType.Click, traffic);
    }
}
