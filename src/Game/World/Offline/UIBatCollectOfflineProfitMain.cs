using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.Offline;

/// <summary>The big map's receipt for collecting a whole planet: what was paid, and what each track gave.</summary>
public sealed partial class UIBatCollectOfflineProfitMain : Panel
{
    private bool m_bVisible;

    public UIBatCollectOfflineProfitMain(Action onClose)
    {
        Add(BuildLayout(onClose));
        Active = false;
    }

    /// <summary>Lets the map load its pictures for the receipt, and release them afterwards.</summary>
    public event Action<bool>? VisibilitySet;

    public bool IsVisible() => m_bVisible;

    public void SetVisible(bool bVisible)
    {
        Active = m_bVisible = bVisible;
        VisibilitySet?.Invoke(bVisible);
    }

    /// <param name="lstGainOfTrack">Each track's coins before the multiplier, in the planet's order.</param>
    public void UpdateBatCollectResultInfo(int nPlanetId, double dTotalGain, IReadOnlyList<double> lstGainOfTrack)
    {
        var resources = ResourceManager.GetInstance();
        var coin = resources.GetCoinSpriteByPlanetId_New(nPlanetId);
        var planet = MapManager.GetInstance().GetPlanetById(nPlanetId);
        _imgScene.Show(OfflineArt.MorningSceneOf(nPlanetId));
        _imgPileOfCoinsIcon.Sprite = resources.GetPileOfCoinsSpriteByPlanetId(nPlanetId);
        _txtTotalGain.Icon.Sprite = coin;
        _txtTotalGain.Text = ZandrelMath.GetFormatMoney(dTotalGain);
        _tagMultiple.Text = $"x{OfflineManager.GetInstance().GetAdsPromote()}";

        foreach (var (index, row) in m_aryCounters.Index())
        {
            if (index >= lstGainOfTrack.Count)
            {
                row.SetVisible(false);
            }
            else if (planet?.GetTrackByIndex(index) is { } track)
            {
                row.SetVisible(true);
                row.SetInfo(coin, track, lstGainOfTrack[index]);
            }
            else
            {
                Log.Error("error: track null!");
            }
        }
    }
}
