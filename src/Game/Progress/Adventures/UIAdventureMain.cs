/*
 * Opens the adventure window and keeps what it shows in step with the model. UpdateAdventureInfo
 * chooses the panel and fills its cards, while ShowTimes updates just the countdowns, status, bar
 * and scene. MainLoop is the repeated step that notices a finished adventure and calls ShowTimes.
 * Since progress is derived from stored times, an adventure goes on while the window is closed.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Adventures;

/// <summary>The adventure window: three offers to choose from, or the one expedition under way.</summary>
public sealed partial class UIAdventureMain : UIBase
{
    private const int ListPanel = 0;
    private const int JourneyPanel = 1;

    public void OpenAdventureMain()
    {
        // Must come first, as MainLoop returns early for a window that is not visible.
        SetVisible(true, false, false);
        UpdateAdventureInfo();
        MainLoop();
        // Counts a view of the video offer under the same conditions that make ShowJourney show
        // the video button.
        if (IsAdventuring() && !IsCompleted() && WatchAdsLeftTime <= 0)
            StatsController.Event(VideoEvent, StatsActionType.PV);
    }

    public void CloseAdventureMain()
    {
        SetVisible(false, true, false);
        _skeletonGraphicFj.Sprite?.Unload();
    }

    public void MainLoop()
    {
        if (!IsVisible())
            return;

        if (IsAdventuring() && IsCompleted())
            MarkFinished();
        ShowTimes();
    }

    public void UpdateAdventureInfo()
    {
        // A running adventure keeps its list even if another offer has become unusable, because a
        // redraw would clear the current slot and lose it.
        if (!IsAdventuring() && !HasUsableList)
            DrawList();

        OpenSubPanel(IsAdventuring() ? JourneyPanel : ListPanel);
        if (IsAdventuring())
        {
            // Running is provisional: ShowTimes below corrects it to Finished or CoolingDown.
            Fill(m_AdventuringCounter, m_modelAdventureInfo.GetCurId(), UIAdventureCounter.Status.Running);
        }
        else
        {
            foreach (var (slot, counter) in m_aryAdventureCounters.Index())
                Fill(counter, slot, UIAdventureCounter.Status.Offered);
        }

        ShowTimes();
    }

    public void OpenSubPanel(int nIndex)
    {
        _subpanelAdventureList.Active = nIndex == ListPanel;
        _subpanelAdventuring.Active = nIndex == JourneyPanel;
    }

    /// <summary>The first card of the highest quality; null before the list has been shown.</summary>
    public UIAdventureCounter? GetBestQualityCounter()
    {
        UIAdventureCounter? best = null;
        foreach (var counter in m_aryAdventureCounters)
        {
            // Cards are filled in slot order, so the search ends at the first one without a
            // template.
            if (counter.m_Cfg is null)
                break;
            // The strict comparison keeps the earlier of two equals: 2, 3, 3 gives the second
            // card. Ranking goes by enum number, so Fresh (4) beats Epic (3).
            if (best is null || counter.m_Cfg.type > best.m_Cfg!.type)
                best = counter;
        }

        return best;
    }

    protected override void Start()
    {
        base.Start();
        // The journey card is the one that gets the Running status, so the buttons of the offer
        // cards need no ads component.
        var button = m_AdventuringCounter.GetButtonWatchAds();
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.adventure, button, GetId());
    }

    private void Fill(UIAdventureCounter counter, int slot, UIAdventureCounter.Status status)
    {
        var template = TemplateOf(slot);
        // A slot without a template hides its card, which keeps its old contents and m_Cfg.
        counter.Active = template is not null;
        if (template is not null)
            counter.Init(Offers[slot], template, status);
    }

    private void ShowTimes()
    {
        if (TemplateOf(m_modelAdventureInfo.GetCurId()) is { } running)
            ShowJourney(running);
        else
            ShowRefreshWait();
    }

    private void ShowJourney(AdventureCfg template)
    {
        bool arrived = IsCompleted();
        m_AdventuringCounter.UpdateMainCounting(LeftTime);
        m_AdventuringCounter.UpdateAdsCounting(WatchAdsLeftTime);
        m_AdventuringCounter.SetStatus(
            arrived ? UIAdventureCounter.Status.Finished
            : WatchAdsLeftTime > 0 ? UIAdventureCounter.Status.CoolingDown
            : UIAdventureCounter.Status.Running);
        // Measured against the template's full time: 600 s left of 2400 gives 0.75, and a video
        // worth 600 s moves the bar by 0.25. The clamp keeps it within the bar if the clock is
        // moved.
        _pbJourney.SetPercent((float)Math.Clamp(1 - LeftTime / template.time, 0, 1));
        _txtJourney.Text = Configures.GetInfo(arrived ? AdventureTexts.ArrivedHint : AdventureTexts.UnderWayHint);
        _skeletonGraphicFj.Show(template.type, arrived);
    }

    private void ShowRefreshWait()
    {
        bool waiting = ResetLeftTime > 0;
        // Changes the look alone. The button still takes clicks, and the handler tells the player
        // that it is not ready.
        _btnRefresh.Style = waiting ? ButtonStyle.Disabled : ButtonStyle.Navigate;
        _btnRefresh.Caption.Text = waiting ? AdventureTexts.Duration(ResetLeftTime) : Configures.GetInfo(AdventureTexts.Refresh);
    }
}
