/*
 * Lists the unlocked planets, each banner followed by the rows of its unlocked tracks. Opening
 * rebuilds all rows from the current state, and closing destroys them. Update counts frames after
 * opening and then scrolls once to the wanted planet; SetScrollPosition can also be called
 * directly, and the planet it is given is remembered for that later scroll. _counterList mirrors
 * the rows in the list frame in the same order, so positions and clean-up rely on adding through
 * AddCounterToList.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Prestige;

/// <summary>Every unlocked track under its planet's banner, as they were when the window opened.</summary>
public sealed partial class UITracksManager : UIBase
{
    private const int SecondText = 10099;
    private const int TimesText = 10103;
    private const int ScrollFrame = 20;
    private const float ScrollSeconds = 0.3f;
    private const string ScrollAnimation = "scrollAnimation";

    private readonly List<Widget> _counterList = [];
    private int _nUpdateCount;
    private int _toPlanetId;

    public void OpenTrackManageUI()
    {
        SetVisible(true, false, false);
        // Restarts the countdown, so that each opening gets its own automatic scroll.
        _nUpdateCount = 0;
        _toPlanetId = 0;
        UpdateTrackListInfo();
    }

    public void CloseTrackManageUI()
    {
        SetVisible(false, false, false);
        RemoveAllCounters();
    }

    /// <summary>Brings a planet's banner to the top, as far as the list reaches.</summary>
    /// <param name="nPlanetId">0 for the planet last asked for, or else the one that the big map shows.</param>
    public void SetScrollPosition(int nPlanetId)
    {
        if (!IsVisible())
            return;

        // A planet asked for before the twentieth frame stays in _toPlanetId, so the automatic
        // call with 0 goes there and not to the map's planet.
        if (nPlanetId != 0)
            _toPlanetId = nPlanetId;
        else if (_toPlanetId == 0)
            _toPlanetId = UIManager.Get<UIBigMapMain>()._nCurrentPlanetId;

        int index = _counterList.FindIndex(row => row is PreZengshouTitle title && title.m_nPlanetId == _toPlanetId);
        // -1 means that the planet has no banner here, 0 that its banner already heads the list.
        if (index <= 0)
            return;

        var scroll = _list.Scroll;
        // The difference between two rows doesn't depend on how far the list is scrolled now. With
        // the first row at 900 and the banner at 300 the target is 600, but an overflow of 450
        // limits it to 450.
        float target = Math.Min(_counterList[0].ScreenPosition.Y - _counterList[index].ScreenPosition.Y, scroll.Overflow);
        scroll.StartTween(ScrollAnimation)
            .To(scroll.Offset, target, ScrollSeconds, Ease.CubicOut, offset => scroll.Offset = offset)
            .Then(() => Log.Info("scrollAnimation move completed"));
    }

    protected override void Update()
    {
        // The count stops at ScrollFrame, so the second condition holds in one frame per opening
        // only.
        if (_nUpdateCount < ScrollFrame && ++_nUpdateCount == ScrollFrame)
            SetScrollPosition(0);
    }

    private static void Fill(UIZengShouCounter row, int planetId, District track)
    {
        row.SetPlanetIdAndTrackId(planetId, track.GetId());
        row._txtOfflineDps.Text = $"{ZandrelMath.GetFormatMoney(track.GetOfflineCps())}/{Configures.GetInfo(SecondText)}";
        row._txtDistrictRaise.Text = $"{track.GetTrackPromote():f1}{Configures.GetInfo(TimesText)}";
        row._txtPlanetAndDistrict.Text = Configures.track[track.GetId()].name;
        row.SetTrackLevel(track.GetPrestigeTimes());
        // Arguments are evaluated from left to right, so code is set by the first one before it is
        // passed as the second.
        row.SetButtonStatus(track.GetIsCanPrestige(out int code), code);
    }

    private void UpdateTrackListInfo()
    {
        // Closing all pop-ups at once hides the window and leaves its rows.
        RemoveAllCounters();
        foreach (var planet in MapManager.GetInstance().GetPlanetDic().Values.Where(planet => planet.IsUnlocked()))
        {
            AddCounterToList(new PreZengshouTitle()).SetImageAvatar(planet.GetId());
            foreach (var track in planet.GetTrackDic().Values.Where(track => track.IsUnlocked()))
                Fill(AddCounterToList(ResourceManager.GetInstance().NewZengShouCounter()), planet.GetId(), track);
        }

        _list.Scroll.Offset = 0;
    }

    private T AddCounterToList<T>(T row) where T : Widget
    {
        // The reference kept here is what RemoveAllCounters destroys and SetScrollPosition
        // searches.
        _counterList.Add(row);
        _list.Add(row);
        return row;
    }

    private void RemoveAllCounters()
    {
        foreach (var row in _counterList)
            row.Destroy();
        _counterList.Clear();
    }
}
