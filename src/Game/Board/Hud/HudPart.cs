using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>A window that lies inside another one's layout, always shows, and hears the first entering of a track.</summary>
public abstract class HudPart(UIManager.eUIId id) : UIBase
{
    protected override int StartOrder => StartOrders.TrackListeners;

    protected static MapManager Map => MapManager.GetInstance();
    protected static int CurPlanetId => Models.GetInstance().GetUserInfo().GetCurPlanetId();
    protected static double CurCoins => AccountSystem.GetInstance().GetCoin(CurPlanetId);
    protected static Sprite? CurCoinSprite => ResourceManager.GetInstance().GetCoinSpriteByPlanetId(CurPlanetId);

    protected override void OnCreate() => UIManager.GetInstance().SetUI(id, this);
}
