/*
 * Opens a reward window from a level number: it shows the window, hands the matching vehicle's
 * configuration to the showcase and plays a sound, while Start sets the fixed texts.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>Presents a vehicle that a video has paid for. It only shows: the caller grants it.</summary>
public sealed partial class UIGetFreeAutoMain : UIBase
{
    public void Open(int nLevel)
    {
        SetVisible(true, false, false);
        var data = DataManager.GetInstance();
        // The level alone does not name a vehicle: the current district and the level together
        // give the id that selects the configuration.
        _showcase.Show(data.GetAutomobileConfigure(data.GetAutoId(MapManager.GetInstance().GetCurDistrict().GetId(), nLevel)));
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.get_free_auto);
    }

    public void Close() => Close(bNotPlayAudio: false);

    public void OnClickButton_Close() => Close();

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(CommonTexts.RewardTitle);
        _txtTapToExit.Text = Configures.GetInfo(CommonTexts.TapToContinue);
    }
}
