using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Tutorials;

public sealed partial class UIFreshGuideMain
{
    private Spotlight _imgBgMask = null!;
    private UIFinger _Finger = null!;
    private SceneObject _groupGuide = null!;
    private UIFinger? _groupLocalFinger;

    /// <summary>The finger that hangs inside a window element and moves with it, made on first use.</summary>
    public UIFinger GetGroupLocalFinger()
    {
        if (_groupLocalFinger.Exists())
            return _groupLocalFinger;

        _groupLocalFinger = new UIFinger();
        _containerUI.Add(_groupLocalFinger);
        _groupLocalFinger.SetType(UIFinger.Hand);
        _groupLocalFinger.BeginClick();
        _groupLocalFinger.SetVisible(true, bReverse: false);
        _groupLocalFinger.Active = false;
        return _groupLocalFinger;
    }

    /// <summary>A guide that joins after the overlay has started; it is asked after those of the catalogue.</summary>
    public void AddGuide(UIGuideBase guide)
    {
        _groupGuide.Add(new SceneObject(guide.GetType().Name).With(guide));
        m_aryGuides = [.. m_aryGuides, guide];
    }

    public void SetLocalFingerVisible(bool bVisible)
    {
        if (_groupLocalFinger.Exists() || bVisible)
            GetGroupLocalFinger().Active = bVisible;
    }

    /// <summary>
    /// Hides the finger and hangs the local one on the element, beside its label, undoing the element's own scale.
    /// </summary>
    public void PutLocalFingerOn(Widget obj)
    {
        SetFingerVisible(false);
        m_Go = obj;
        var finger = GetGroupLocalFinger();
        finger.Active = true;
        finger.SetParent(obj, keepWorldPosition: false);
        finger.Anchored(Anchor.Center).Scale = new Vector2(1 / obj.Scale.X);
        var (tip, turn, _) = FingerPlacement.Beside(obj, arrow: false, inside: true);
        finger.SetPos(tip);
        finger.SetTurn(turn);
    }

    /// <summary>
    /// Taps an element of a list with the finger of the overlay, which the list's clip does not cut off, beside its label; the
    /// finger follows the element as the list moves. The overlay neither darkens nor holds the screen.
    /// </summary>
    public void PutFingerOn(Widget obj)
    {
        // A spotlight still closing on the main screen would hide the finger until it ends.
        ClearAll();
        ShowFinger(FingerTap, obj.ScreenRect.Center, Vector2.Zero);
        m_Go = obj;
        PutFingerBeside(obj, FingerTap);
        SetFingerVisible(true);
    }

    public void RecycleLocalFiinger()
    {
        if (_groupLocalFinger.Exists())
            _groupLocalFinger.SetParent(_containerUI, keepWorldPosition: false);
    }

    protected override Widget BuildLayout() => new Panel
    {
        (_imgBgMask = new Spotlight(Palette.Shade).Fill().Continued().Inactive()),
        (_Finger = new UIFinger()),
        (_groupGuide = new SceneObject("Guides")
            .With([.. GuideCatalog.Build().Select(guide => new SceneObject(guide.GetType().Name).With(guide))])),
    };
}
