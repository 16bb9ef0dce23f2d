/*
 * Holds one island for each track of a planet and shows either the islands or the locked view with
 * its price. The constructor creates the islands before the layout, which places them in the order
 * of the dictionary. SetUnlock switches between the two views. A tap on the locked view only
 * raises a flag, and Update turns it into a request to the map.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.World.BigMap;

/// <summary>One planet's page of the map: its islands along a trail or, while it is locked, its price.</summary>
public sealed partial class UIMainLand : Widget
{
    private readonly OrderedDictionary<int, UIBigMapTrackInfo> m_dicUITrack = [];
    private readonly UIBigMapMain _uiBigMapMain;
    private readonly int m_nPlanetId;
    private bool m_bLocked = true;
    /// <summary>
    /// Both the tap area and the price button inside it set this flag, so several calls before the
    /// next Update still make one request.
    /// </summary>
    private bool m_bClickMe;

    public UIMainLand(UIBigMapMain map, int planetId)
    {
        (_uiBigMapMain, m_nPlanetId) = (map, planetId);
        foreach (int trackId in Configures.planet[planetId].trackId)
            m_dicUITrack[trackId] = new UIBigMapTrackInfo(map).Named($"block{trackId}");

        BuildLayout();
    }

    public IEnumerable<UIBigMapTrackInfo> Blocks => m_dicUITrack.Values;

    public int GetPlanetId() => m_nPlanetId;

    public UIBigMapTrackInfo? GetUITrackById(int nTrackId)
    {
        // An id from another planet is logged and gives null, so callers must check the result.
        if (!m_dicUITrack.TryGetValue(nTrackId, out var block))
            Log.Error("error");
        return block;
    }

    /// <summary>A planet is paid for in the coins of the one before.</summary>
    public void SetUnlockPrice(double cost) => _btnUnlockPrice.SetPrice(
        ResourceManager.GetInstance().GetCoinSpriteByPlanetId(Math.Max(1, m_nPlanetId - 1)), ZandrelMath.GetFormatMoney(cost));

    public void SetUnlock(bool unlocked)
    {
        m_bLocked = !unlocked;
        _imgMain.Color = unlocked ? Color.White : LockedTint;
        _containerUITracks.Active = unlocked;
        _btnClickMe.Active = !unlocked;
    }

    public void UnloadImages()
    {
        _imgMain.Sprite?.Unload();
        foreach (var block in Blocks)
            block.UnloadImages();
    }

    public void OnClickMe() => m_bClickMe = true;

    protected override void Update()
    {
        if (!m_bClickMe)
            return;

        // Cleared even when the planet is open by now, so that an old tap can't act later.
        m_bClickMe = false;
        if (m_bLocked)
            _uiBigMapMain.PreUnlockPlanet(m_nPlanetId);
    }
}
