/*
 * Frames the track manager as a titled full screen around one scrolling list, whose rows the other
 * part adds and destroys.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.World.Prestige;

public sealed partial class UITracksManager
{
    private const int TitleText = 10064;

    private ListFrame _list = null!;

    protected override Widget BuildLayout() => new FullScreenFrame(Configures.GetInfo(TitleText), CloseTrackManageUI)
    {
        (_list = new ListFrame().Fill(18)),
    };
}
