/*
 * Runs a progress bar against a clock of its own. BeginProgress shows the window, zeroes the clock
 * and loads the pictures; FixedUpdate then sets the bar to elapsed over total time, and at the
 * total calls EndProgress, which unloads the pictures and closes the window. SetPercent also works
 * without the clock, for a caller that measures progress itself.
 */
namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// The title picture and its bar, above everything else: at boot, and for a set time on the way to another track.
/// </summary>
public sealed partial class UILoading : UIBase
{
    private const int SortOrder = 100;

    private float m_fTotalTime;
    private float m_fCurTime;
    private bool m_bProgressing;

    public UILoading() => Add(new WidgetLayer(LayerSpace.Screen, SortOrder));

    public static UILoading GetInstance() => Scene.Current.Get<UILoading>();

    public void BeginProgress(float fTotalTime)
    {
        SetVisible(true, bJustUI: false, bNotPlayAudio: false);
        m_bProgressing = true;
        m_fTotalTime = fTotalTime;
        m_fCurTime = 0;
        SetPercent(0);
        LoadImageMain();
    }

    public void EndProgress()
    {
        UnloadImageMain();
        m_bProgressing = false;
        Close(bNotPlayAudio: false);
    }

    /// <param name="fPercent">From 0 to 1.</param>
    public void SetPercent(float fPercent)
    {
        _progressBar.SetPercent(fPercent);
        _imgFlag.Anchored(Anchor.Left, _progressBar.Width * fPercent, FlagLift);
    }

    public void LoadImageMain()
    {
        _imgMainBg.Show("Loading/loading_main_bg");
        _imgMainBg.Surround = Runtime.Sprites.Load("Loading/loading_main_bg_surround");
    }

    public void UnloadImageMain()
    {
        _imgMainBg.Sprite?.Unload();
        _imgMainBg.Surround?.Unload();
        // Cleared so that a second call finds nothing left to unload.
        _imgMainBg.Sprite = _imgMainBg.Surround = null;
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void FixedUpdate()
    {
        if (!m_bProgressing)
            return;

        // Drawn before the clock advances, so the first step shows 0 and never divides; a total of
        // 0 ends within that same step.
        SetPercent(m_fCurTime > 0 ? m_fCurTime / m_fTotalTime : 0);
        m_fCurTime += Time.FixedDeltaTime;
        if (m_fTotalTime <= m_fCurTime)
            EndProgress();
    }
}
