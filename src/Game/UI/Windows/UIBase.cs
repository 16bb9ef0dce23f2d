using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// A window. Its content lies in a container, so that it can be hidden while the window's own object stays active and goes on
/// updating.
/// </summary>
public abstract class UIBase : Panel, IPopUp
{
    public const float ScreenDesignWidth = Screen.Width;
    public const float ScreenDesignHeight = Screen.Height;

    protected readonly Widget _containerUI;

    private const float _topOffsetY = 0;
    private const float _bottomOffsetY = 0;

    private bool m_bVisible = true;
    private UIManager.eUIId m_eId;
    private Tween? _uiTween;

    protected UIBase() => Add(_containerUI = BuildLayout());

    public static float GetHeightRatio() => ScreenDesignWidth * Screen.Height / (ScreenDesignHeight * Screen.Width);

    public static float GetDesignMatchHeight() => GetHeightRatio() * ScreenDesignHeight - (_topOffsetY + _bottomOffsetY);

    public static void MatchScreenTop(SceneObject group, float offsetY) =>
        group.ScreenPosition = group.ScreenPosition with { Y = Screen.Height - _topOffsetY - offsetY };

    public static void MatchScreenBottom(SceneObject group, float offsetY) =>
        group.ScreenPosition = group.ScreenPosition with { Y = _bottomOffsetY + offsetY };

    public UIManager.eUIId GetId() => m_eId;

    public void SetId(UIManager.eUIId eId) => m_eId = eId;

    public bool IsVisible() => m_bVisible;

    public bool IsLoaded() => HasStarted;

    public Widget GetContainerUI() => _containerUI;

    public void SetSiblingIndex(int nOrder) => SiblingIndex = nOrder;

    /// <summary>A pop-up window whose last <see cref="SetVisible"/> showed it, while its content is on screen.</summary>
    public virtual bool IsOpenPopUp => UIManager.IsPopWindow(m_eId) && _containerUI.ActiveInHierarchy
        && UIManager.GetInstance().IsInCurVisiblePopWindowList(m_eId);

    /// <summary>The close button that shows, the last one if there are several.</summary>
    public virtual Pressable? BackButton =>
        _containerUI.FindAll<CloseButton>().LastOrDefault(button => button.ActiveInHierarchy);

    /// <param name="bJustUI">A hide switches off only the content, so that the window goes on updating.</param>
    public void SetVisible(bool bVisible, bool bJustUI, bool bNotPlayAudio)
    {
        m_bVisible = bVisible;
        _containerUI.Active = bVisible;
        if (bVisible || !bJustUI)
            Active = bVisible;

        if (bVisible)
            SetAsLastSibling();
        else
            SetAsFirstSibling();

        var manager = UIManager.GetInstance();
        if (bVisible)
            manager.AdsStatusComponetLoop();
        if (!UIManager.IsPopWindow(m_eId))
            return;

        if (bVisible)
            manager.AddToCurVisiblePopWindowList(m_eId);
        else
            manager.RemoveFromCurVisiblePopWindowList(m_eId);

        if (!bNotPlayAudio && !UIManager.IsNoAudioPopWindow(m_eId))
            Play(bVisible ? AudioManager.eYinXiaoId.common_open_pop_window : AudioManager.eYinXiaoId.common_close_pop_window);
    }

    public void Open()
    {
        SetVisible(true, false, false);
        Play(AudioManager.eYinXiaoId.common_second_menu);
    }

    public void Close(bool bNotPlayAudio) => SetVisible(false, true, bNotPlayAudio);

    /// <summary>The pop-in of a dialog. Asked for again while it runs, it jumps to its end instead.</summary>
    public void ShowOpenAnimaiton(SceneObject gameObject)
    {
        if (_uiTween is { IsRunning: true })
        {
            _uiTween.Complete();
            Log.Info("stop behavior.");
            return;
        }

        var rest = gameObject.Scale;
        _uiTween = gameObject.StartTween("uiScale")
            .Scale(0.9f * rest, 1.08f * rest, 0.1f, Easing.House)
            .Scale(1.08f * rest, rest, 0.06f)
            .Then(() =>
            {
                gameObject.Scale = Vector2.One;
                Log.Info("animation scale completed");
            });
    }

    /// <summary>Keeps the content clear of a notch.</summary>
    public void MatchDiffPhone()
    {
        if (UIManager.CheckIPhoneX())
            _containerUI.Fill(new Insets(0, _topOffsetY, 0, _bottomOffsetY));
    }

    protected override void Start() => MatchDiffPhone();

    /// <summary>
    /// Builds the content container and captures its fields. It runs after field initializers, before constructors.
    /// </summary>
    protected abstract Widget BuildLayout();

    private static void Play(AudioManager.eYinXiaoId sound) => AudioManager.GetInstance().PlayYinXiao(sound);
}
