/*
 * Previews and carries out the trade of heroes for fragments. OpenHeroCutPanel stores the heroes
 * and calls UpdateInfo, which adds up their fragments by colour and shows a pooled line for each
 * sum. Both buttons end in DoHeroCut, which reports the click, hands the stored heroes to the hero
 * controller and closes the dialog.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Dialogs;

/// <summary>Shows what heroes are worth in fragments, and dismantles them: plainly, or by video for twice as many.</summary>
public sealed partial class UIHeroCut : UIBase
{
    private const int WindowEvent = 14102;
    private const int PlainEvent = 14015;
    private const int VideoEvent = 14016;

    /// <summary>
    /// Fragments per colour, in the order in which the colours first occur among the heroes.
    /// </summary>
    private readonly OrderedDictionary<HeroColor, int> m_dicFragmentNum = [];
    private readonly List<UIHeroFragmentNum> m_lstShowingFragmentNum = [];
    private readonly Pool<UIHeroFragmentNum> m_lstRecycledFragmentNum = new(() => new UIHeroFragmentNum());
    private IReadOnlyList<HeroInfo> m_lstHerosToCut = [];

    public void OpenHeroCutPanel(IReadOnlyList<HeroInfo> lstHerosToCut)
    {
        StatsController.Event(WindowEvent, StatsActionType.PV);
        m_lstHerosToCut = lstHerosToCut;
        Open();
        UpdateInfo();
    }

    public void CloseHeroCutPanel() => Close(false);

    public void UpdateInfo()
    {
        // The old lines go back to the pool first, so repeated updates reuse them and do not add
        // to what is shown.
        RecycleAllFragmentNum();
        m_dicFragmentNum.Clear();
        foreach (var hero in m_lstHerosToCut)
        {
            var color = hero.GetConfigure().color;
            // A colour not seen before counts from 0, so two heroes of one colour worth 10 and 15
            // fragments give one line of 25.
            m_dicFragmentNum[color] = m_dicFragmentNum.GetValueOrDefault(color) + hero.GetFragments();
        }

        foreach (var (color, count) in m_dicFragmentNum)
        {
            var line = NewFragmentNum();
            UIManager.SetParent(line, _objGridGroup);
            line.SetInfo(color, count);
            m_lstShowingFragmentNum.Add(line);
        }

        // The stage shows just the first hero, even when several are traded in; an empty list
        // clears it.
        _counterHero.SetInfo(m_lstHerosToCut.Count > 0 ? m_lstHerosToCut[0] : null);
        _counterHero.SetLevelUpArrowVisible(false);
    }

    public void OnClickButton_Cut() => DoHeroCut(bWatchAds: false);

    public void OnClickButton_WatchAdsCut() => DoHeroCut(bWatchAds: true);

    public void OnClickButton_Close()
    {
        StatsController.Event(WindowEvent, StatsActionType.Close);
        CloseHeroCutPanel();
    }

    /// <summary>
    /// The choice of video is merely passed on to the controller; the counts shown here stay the
    /// plain ones.
    /// </summary>
    public void DoHeroCut(bool bWatchAds)
    {
        // An empty list is logged and leaves the dialog open, with nothing reported or cut.
        if (m_lstHerosToCut is not [var first, ..])
        {
            Log.Error("hero to cut null");
            return;
        }

        int traffic = DataManager.GenerateteHeroStatsInfo(first.GetConfigure().id, first.GetLv());
        StatsController.Event(bWatchAds ? VideoEvent : PlainEvent, StatsActionType.Click, traffic);
        if (bWatchAds)
            StatsController.Event(WindowEvent, StatsActionType.Click);

        var panel = UIManager.Find<UIHeroMain>();
        // Runs before the cut, so the counters are already held when the fragments change. Without
        // a hero panel this is skipped, and the controller receives null.
        panel?.HoldFragmentCounters();
        Controllers.hero.CutHero(panel, m_lstHerosToCut, bWatchAds);
        CloseHeroCutPanel();
    }

    public UIHeroFragmentNum NewFragmentNum() => m_lstRecycledFragmentNum.Take();

    /// <summary>
    /// Leaves the list of showing lines alone, which lets RecycleAllFragmentNum call it while
    /// walking that list; the caller has to remove the line.
    /// </summary>
    public void RecycleFragmentNum(UIHeroFragmentNum line)
    {
        UIManager.SetParent(line, _groupRecycledFragmentNum);
        m_lstRecycledFragmentNum.GiveBack(line);
    }

    public void RecycleAllFragmentNum()
    {
        m_lstShowingFragmentNum.ForEach(RecycleFragmentNum);
        m_lstShowingFragmentNum.Clear();
    }

    protected override void Start()
    {
        base.Start();
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.sell_admin, _btnWatchAdsCut, UIManager.eUIId.hero_cut_panel);
    }
}
