namespace OrbitHaulers.Game.Conditions.Features;

/// <summary>Shows the icon of a feature that has opened, and lets it fly to the feature's button.</summary>
public sealed partial class UIUnlockMain : UIBase
{
    private const string FlightKey = "ImgMove";
    private const float HoldSeconds = 1.2f;
    private const float FlightSeconds = 0.5f;

    private readonly List<ViewGuideScript> _unlockList = [];
    private Image? _grpClone;

    /// <summary>Queues the button, once. The queue runs when the new-level panel closes.</summary>
    public void ShowUnlockPanel(ViewGuideScript view)
    {
        if (!_unlockList.Contains(view))
            _unlockList.Add(view);
    }

    /// <param name="buttonName">A button of <see cref="UISceneMain"/>. If there is none, the icon shrinks where it is.</param>
    public void Present(Sprite? icon, string buttonName)
    {
        SetVisible(true, false, false);
        _objGroupUnlock.Active = true;
        _imgIcon.Sprite = icon;

        var clone = _grpClone = new Image { Sprite = icon }.Inactive();
        _containerUI.Add(clone);
        var from = _imgIcon.WorldPosition;
        var to = UIManager.Get<UISceneMain>().GetObjectByName(buttonName)?.WorldPosition ?? from;
        clone.StartTween(FlightKey).Hold(HoldSeconds).To(from, to, FlightSeconds, Ease.Linear, Fly).Then(CloseUnlockPanel);

        void Fly(Vector2 position)
        {
            _objGroupUnlock.Active = false;
            clone.Active = true;
            clone.WorldPosition = position;
            clone.Scale -= new Vector2(Time.FixedDeltaTime);
        }
    }

    public void CloseUnlockPanel()
    {
        SetVisible(false, true, false);
        _objGroupUnlock.Active = false;
        _grpClone?.Destroy();
        _grpClone = null;
    }
}
