using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Conditions.Features;

/// <summary>Presents the features that have opened, one after the other: each icon flies to the place of its button.</summary>
public sealed partial class UIUnlockMain : UIBase
{
    private const string FlightKey = "ImgMove";
    private const float HoldSeconds = 1.2f;
    private const float FlightSeconds = 0.5f;

    private readonly List<ViewGuideScript> _unlockList = [];
    private ViewGuideScript? _curView;
    private Image? _grpClone;

    /// <summary>Queues the button, once. The queue runs when the new-level panel closes.</summary>
    public void ShowUnlockPanel(ViewGuideScript view)
    {
        if (!_unlockList.Contains(view))
            _unlockList.Add(view);
    }

    public ViewGuideScript? GetNextShowView() => _unlockList.Find(view => !view.IsShowedUnlockPanel);

    public void ShowUnlockAnimation()
    {
        if (_curView is not null || GetNextShowView() is not { } view)
            return;

        _curView = view;
        var feature = UIViewGuide.GetViewOpenCfgByName(view.Owner.Name)!;
        SetVisible(true, false, false);
        _objGroupUnlock.Active = true;
        LoadImages(feature);
        _txtName.Text = feature.name;
        _txtDesc.Text = feature.desc;
        BeginFlight(feature.functionBtn);
    }

    public void CloseUnlockPanel()
    {
        UnloadImages();
        SetVisible(false, true, false);
        _objGroupUnlock.Active = false;
        _grpClone?.Destroy();
        _grpClone = null;
        _curView?.IsShowedUnlockPanel = true;
        _curView = null;
        ShowUnlockAnimation();
    }

    /// <summary>A column gives a hidden child no place, so the button shows for as long as it is measured.</summary>
    private static Vector2 PlaceOf(Button button)
    {
        bool wasActive = button.Active;
        button.Active = true;
        var place = button.ScreenRect.Center;
        button.Active = wasActive;
        return place;
    }

    private void LoadImages(ViewOpenCfg feature) => _imgIcon.Sprite = ResourceManager.LoadSpriteByPathName(feature.IconPath);

    private void UnloadImages() => _imgIcon.Sprite = null;

    /// <param name="buttonName">A button of <see cref="UISceneMain"/>. If there is none, the icon shrinks where it is.</param>
    private void BeginFlight(string buttonName)
    {
        var clone = _grpClone = new Image { Sprite = _imgIcon.Sprite }.Named("FlyingIcon").Inactive();
        _containerUI.Add(clone);
        var from = _imgIcon.WorldPosition;
        var to = UIManager.Get<UISceneMain>().GetObjectByName(buttonName) is { } button ? PlaceOf(button) : from;
        clone.StartTween(FlightKey).Hold(HoldSeconds).To(from, to, FlightSeconds, Ease.Linear, Fly).Then(EndFlight);

        void EndFlight()
        {
            CloseUnlockPanel();
            Log.Info("ImgMove animation move completed");
        }

        void Fly(Vector2 position)
        {
            _objGroupUnlock.Active = false;
            clone.Active = true;
            clone.WorldPosition = position;
            clone.Scale -= new Vector2(Time.FixedDeltaTime);
        }
    }
}
