using System.Globalization;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Vibration;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.NewLevel;

namespace OrbitHaulers.Game.Boot.Developer;

// What the panel's controls do. A field that does not hold a number does what its control's comment says, and reports nothing.
public sealed partial class Cheat
{
    private const float DelayedTestSeconds = 5;

    private static AccountSystem Account => AccountSystem.GetInstance();

    /// <summary>Nothing, when the field is not a number.</summary>
    public void OnInputValueChanged_SetTrackLevel()
    {
        if (!int.TryParse(_inputTrackLevel.Text, CultureInfo.InvariantCulture, out int level))
            return;

        if (level >= 1 && level <= DataManager.GetInstance().GetMaxAutomobileLevel(CurTrack.GetId()))
            CurTrack.UpdateTrackLevel(level, bDirectly: false);
        else
            Log.Error("invalid track level");
    }

    /// <summary>Unlocks the chosen track of the chosen planet, by their ids.</summary>
    public void OnClick_UnlockDistrict() =>
        MapManager.GetInstance().UnLockDistrict(m_lstPlanetIds[_dropdownPlanet.Index], m_lstTrackIds[_dropdownTrack.Index]);

    public void OnClick_EnterDistrict()
    {
        if (Number(_inputPlanetId) is { } planet && Number(_inputTrackId) is { } track)
            MapManager.GetInstance().EnterDistrict((int)planet, (int)track, bCanTriggerOfflinePanel: true);
    }

    /// <summary>Planet 0, when the field is not a number.</summary>
    public void OnInputValueChanged_PlanetId(string text) => m_nPlanetId = (int)(Number(text) ?? 0);

    public void OnClick_IncCoin()
    {
        if (Number(_inputTrackId) is { } amount)
            Account.IncCoin(m_nPlanetId, amount);
    }

    public void OnClick_DecCoin()
    {
        if (Number(_inputTrackId) is { } amount)
            Account.DecCoin(m_nPlanetId, amount);
    }

    public void OnClick_ModifyCoin_0() => Account.SetCoin(1, Number(_inputCoins[0]) ?? 0);

    public void OnClick_ModifyCoin_1() => Account.SetCoin(2, Number(_inputCoins[1]) ?? 0);

    public void OnClick_ModifyCoin_2() => Account.SetCoin(3, Number(_inputCoins[2]) ?? 0);

    public void OnClick_ModifyGreenCash() => Account.SetGreenCash(Number(_inputCash) ?? 0, Def.eUseCashType.none);

    public void OnClick_IncGreenCash() => Account.IncCash(Number(_inputCash) ?? 0);

    public void OnClick_DecGreenCash() => Account.DecCash(Number(_inputCash) ?? 0);

    /// <summary>Level 1, when the field is not a number.</summary>
    public void OnClickButton_ReArrangeLots()
    {
        int level = int.TryParse(_inputPlayerLevel.Text, CultureInfo.InvariantCulture, out int parsed) ? parsed : 1;
        Account.SetPlayerLevel(level);
        Log.Info($"cur level = {level}");
    }

    public void OnClickButton_ReArrangeStartBelt()
    {
        long exp = long.TryParse(_inputPlayerExp.Text, CultureInfo.InvariantCulture, out long parsed) ? parsed : 0;
        Account.SetPlayerExp(exp);
        Log.Info($"cur exp = {exp}");
    }

    public void OnClickButton_ClearAllAutos() => CurTrack.ClearAllAutomobiles();

    /// <summary>Deletes the save and its backup, and quits before anything can write them again.</summary>
    public void OnClickButton_ClearData()
    {
        GameDataController.GetInstance().RemoveSave();
        Runtime.Quit();
    }

    /// <summary>
    /// The box manager asks the switch itself, so that it holds the drops also past the new-level panel and the guides,
    /// which release their own hold, and so that switching it off releases no hold of theirs.
    /// </summary>
    public void OnDropValueChanged_DoNotDrop(bool bDoNotDrop) => m_bDoNotDrop = bDoNotDrop;

    /// <summary>
    /// Queues a box, and shows the new-level panel for the step to the track's level, which a first level lacks.
    /// </summary>
    public void OnClickButton_DoDrop()
    {
        BoxManager.GetInstance().DoDrop(bImmediately: false);
        if (CurTrack.GetLevel() > 1)
            UIManager.Get<UIUnlockNewLevel>().Handle_EventOnTrackLevelUp(CurTrack.GetId(), CurTrack.GetLevel() - 1);
    }

    public void OnClickButton_BeginUfoWander() => UfoManager.GetInstance().Come();

    public void OnClickButton_EndUfoWander() => UfoManager.GetInstance().Go(bImmediately: false);

    public void OnClickButton_TestAdminBuy() => AdministratorManager.GetInstance().TestBuy();

    public void OnClickButton_TestTemp() => UIManager.Get<UIBigMapMain>().OpenBigMap();

    /// <summary>Redraws the tutorial's hole around its target with the radius of the field, to try sizes by eye; 0 when it is not
    /// a number.</summary>
    public void OnInputValueChanged_GuideTest() =>
        UIManager.Find<UIFreshGuideMain>()?.Test_UpdateSpotLightCircle((float)(Number(_inputGuideRadius) ?? 0));

    public void OnClick_Vibrate() => IntenseVibration.Instance.Vibrate(m_lVibrateAmount);

    public void OnSliderValueChange_VibrateAmount(float value)
    {
        m_lVibrateAmount = (long)(value * LongestVibration);
        _txtVibrateAmount.Text = $"Vibration: {m_lVibrateAmount} ms";
    }

    /// <summary>Writes the grouped money text of the track level field to the log.</summary>
    public void OnInputChanged_UIAnchorIndex()
    {
        if (long.TryParse(_inputTrackLevel.Text, CultureInfo.InvariantCulture, out long value))
            Log.Info($"szShit={ZandrelMath.GetFormatMoney(value)}");
    }

    /// <summary>Proves that the timers run while the panel is open.</summary>
    public void OnClick_UnlockPlanet() => After(DelayedTestSeconds, () => Log.Info("waiting test..."));

    public void OpenOfflineDetailPannel()
    {
        _txtOfflineDetail.Text = MapManager.GetInstance().OfflineDetail;
        _groupOfflineDetail.Active = true;
    }

    public void CloseOfflineDetailPannel() => _groupOfflineDetail.Active = false;

    public void OnToggleValueChanged_ShowRecommendDetail(bool bShow)
    {
        _txtRecommendDetail.Text = TanGeChe.GetInstance().m_szSmartRecommendDetail;
        _txtRecommendDetail.Active = bShow;
    }

    /// <summary>Puts the vehicle shop's latest reasoning into the panel.</summary>
    public void SetRecommendDetail(string szDetail) => _txtRecommendDetail.Text = szDetail;

    public void OnClickButton_UploadSave()
    {
        if (LaunchOptions.Current.UploadHost is not { } host)
            return;

        string fileName = $"_{Models.GetInstance().GetSaveFileId()}";
        string json = Models.GetInstance().GetJsonData().ToJson();
        StartRoutine(Upload(SaveUpload.Endpoint(host), fileName, json));
    }

    private static double? Number(TextField field) => Number(field.Text);

    private static double? Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : null;

    /// <summary>
    /// Its end is awaited so that the request lives no longer than the scene; whatever it answers is of no use.
    /// </summary>
    private static IEnumerator<Wait> Upload(Uri endpoint, string fileName, string json)
    {
        var request = Task.Run(() => SaveUpload.Send(endpoint, fileName, json));
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
    }

    /// <summary>The panel's details are filled as it opens: other parts write them while no one looks.</summary>
    private void ShowDetails()
    {
        if (_groupOfflineDetail.Active)
            OpenOfflineDetailPannel();
        if (_txtRecommendDetail.Active)
            OnToggleValueChanged_ShowRecommendDetail(bShow: true);
    }
}
