using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Tutorials;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// A scripted guide: numbered big steps, saved in <see cref="GuideInfo"/> under <see cref="m_eGuidId"/>, shown one at a time on
/// the tutorial overlay.
/// </summary>
/// <remarks>
/// <para>
/// A guide is a line in <see cref="GuideCatalog"/>, which sets its id, last step, switches and the pop-ups it tolerates. It
/// overrides <see cref="SetUpStep"/>, which runs once per big step while the game runs (and again for the saved step after a
/// restart), and <see cref="UpdateStep"/>, which runs every frame after it and calls <see cref="CompleteStep"/> when the step is
/// done. <see cref="IsSkipped"/> ends the guide for good and <see cref="IsReady"/> makes it wait; both are asked every frame that
/// the guide is not held back. A guide that can no longer finish calls <see cref="EndGuide"/> or <see cref="NotDoThisGuide"/>:
/// its mask must never wait for something that cannot happen.
/// </para>
/// <para>
/// Guides read the pointer themselves, before the board and the widgets hear of it: the mask swallows the press, and the guide
/// performs the pointed action (a button's handler, a press forwarded to the board) when the press falls in its target. Draw
/// only after <see cref="SetIsDoing"/> has taken the overlay, since taking it clears what the guide before had drawn.
/// </para>
/// </remarks>
public abstract class UIGuideBase : Component
{
    public const int END_VALUE = -1;

    public Def.eGuideId m_eGuidId;

    /// <summary>The last big step; a step above it counts as done.</summary>
    public int m_nEndStep = 1;

    /// <summary>A forced guide is not held back by a guide that is not.</summary>
    public bool m_bForce;

    /// <summary>Whether the overlay's mask darkens the screen and swallows presses while the guide is doing.</summary>
    public bool m_bBlackMask;

    /// <summary>The pop-ups that may show while the guide goes on.</summary>
    public UIManager.eUIId[] m_aryExclusive = [];

    protected UIFreshGuideMain? _uiFreshGuideMain;
    protected int m_nBigStep;
    protected List<UIManager.eUIId> m_lstExclusive = [];

    /// <summary>Where the last element given to <see cref="FocusOnObj"/> lies, in screen pixels.</summary>
    protected Vector2 vecPos;

    protected Vector2 vecSize;

    private readonly Dictionary<int, int> m_dicInited = [];
    private int m_nStatus;

    public int GetBigStep() => m_nBigStep;

    public bool IsDoing() => m_nStatus == 1;

    public bool IsDone() => m_nBigStep == END_VALUE || m_nBigStep > m_nEndStep;

    /// <summary>The guide starts after the world has entered its track, since most of them read it at once.</summary>
    protected override int StartOrder => StartOrders.TrackReaders;

    protected UIFreshGuideMain Overlay =>
        _uiFreshGuideMain ?? throw new InvalidOperationException("The overlay is not found yet.");

    protected static GuideInfo Progress => Models.GetInstance().GetUserInfo().GetGuide();

    /// <summary>
    /// Whether the guide must let this frame pass: no overlay yet, finished, held back by another guide or by a pop-up.
    /// </summary>
    public bool DoNotShowThisGuide(IReadOnlyCollection<UIManager.eUIId> exclude) =>
        _uiFreshGuideMain is null || IsDone() || _uiFreshGuideMain.CheckIfOtherGuideDoing(this)
        || UIManager.GetInstance().IsPopWindowShowing(exclude);

    /// <summary>Whether a pop-up that the guide does not tolerate is up, so that the guide waits for it to close.</summary>
    public bool IsHeldBackByPopUp() => UIManager.GetInstance().IsPopWindowShowing(m_lstExclusive);

    /// <summary>Takes the overlay. Another guide that is doing stops doing, and what it drew is cleared.</summary>
    public void SetIsDoing()
    {
        if (IsDone())
            return;

        m_nStatus = 1;
        Overlay.SetBgMaskEnable(m_bBlackMask);
        Overlay.SetCurDoing(this);
    }

    /// <summary>Clears the overlay and lets other guides show; the step stays, so the guide may take the overlay again.</summary>
    public void EndDoing()
    {
        _uiFreshGuideMain?.ClearAll();
        m_nStatus = 0;
    }

    public void NotDoThisGuide()
    {
        if (IsDoing())
            EndDoing();
    }

    public void StepToNext()
    {
        _uiFreshGuideMain?.ClearAll();
        ChangeBigStep(m_nBigStep + 1);
    }

    /// <summary>Goes to a step without clearing the overlay.</summary>
    public void ChangeBigStep(int nStep)
    {
        m_nBigStep = nStep;
        Progress.SetGuideCount((int)m_eGuidId, nStep);
    }

    /// <summary>Finishes the guide for good.</summary>
    public virtual void EndGuide()
    {
        _uiFreshGuideMain?.ClearAll();
        EndDoing();
        ChangeBigStep(END_VALUE);
    }

    /// <summary>The loading screen or the new-level panel is up: nothing else should catch the eye.</summary>
    public bool CheckIfSpecialPopUpUIShowing() =>
        UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.loading_main)
        || UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.unlock_new_level);

    /// <summary>
    /// Spotlight, legal click area and a tapping finger on a window element. Asked every frame, it restarts nothing until the
    /// step changes.
    /// </summary>
    /// <param name="fScale">The hole's radius, as a share of the element's width.</param>
    public void FocusOnObj(Widget obj, float fScale)
    {
        Overlay.CalculateUILegalClickArea(obj, ref vecPos, ref vecSize);
        Overlay.BeginSpotlightCircle(vecPos, vecSize.X * fScale * 4, vecSize.X * fScale, m_nBigStep, obj,
            UIFreshGuideMain.FingerTap, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Points at the vehicle shop's button on the bar, and opens the shop on a release inside it.</summary>
    /// <returns>Whether the shop opened this frame.</returns>
    protected bool OpenVehicleShop(UICPosButtonsContainer bar, UITanGeCheMain shop)
    {
        FocusOnObj(bar.GetOpenTanGeCheButton(), 1);

        // The hint that stands on the button's edge is lit whole with it.
        if (bar.GetShopHintScreenRect() is { } hint)
            Overlay.LightAlso(hint);
        if (!GuideWorld.IsReleaseInside(Overlay))
            return false;

        shop.OpenTanGeCheMain(UITanGeCheMain.NoForcedIndex);
        return true;
    }

    /// <summary>A hand that drags from one lot to the other over an undarkened board.</summary>
    public void MergeGuide(Lot lot1, Lot lot2)
    {
        var (c1, c2) = (lot1.GetBoundCenter(), lot2.GetBoundCenter());
        Overlay.BeginSpotlightCircle(Camera.WorldToScreen((c1 + c2) / 2), 0, 0, m_nBigStep, lot2,
            UIFreshGuideMain.FingerDrag, Camera.WorldToScreen(c1), Camera.WorldToScreen(c2));
        Overlay.PointTheWay();
        Overlay.SetBgMaskEnable(false);
        Overlay.GetFinger().SetType(UIFinger.Hand);
        Overlay.SetFingerVisible(true);
    }

    /// <summary>A tapping finger on a lot; the spotlight and the mask stay as they are.</summary>
    public void WithDrawGuide(Lot lot)
    {
        Overlay.SetFingerVisible(true);
        Overlay.ShowFinger(UIFreshGuideMain.FingerTap, Camera.WorldToScreen(lot.GetBoundCenter()), Vector2.Zero);
    }

    protected override void Start()
    {
        m_nBigStep = Progress.GetGuideCount((int)m_eGuidId);
        // The quit hint passes over a guide, which stays as it is beneath it.
        m_lstExclusive = [.. m_aryExclusive, UIManager.eUIId.fresh_guide_main, UIManager.eUIId.exit_game];
        FindOverlay();
        GuideFrame();
    }

    protected override void EarlyUpdate()
    {
        FindOverlay();
        GuideFrame();
    }

    /// <summary>The frame of a guide. A guide whose steps fit no such mould overrides it whole.</summary>
    protected virtual void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
            return;

        if (IsSkipped())
        {
            EndGuide();
            return;
        }

        if (!IsReady())
            return;

        SetIsDoing();
        SetUpOnce();
        Overlay.SetBgMaskEnable(m_bBlackMask);
        UpdateStep();
    }

    /// <summary>When it holds, the guide is finished for good.</summary>
    protected virtual bool IsSkipped() => false;

    /// <summary>While it fails, the guide waits.</summary>
    protected virtual bool IsReady() => true;

    protected virtual void SetUpStep() { }

    /// <summary>Tests whether the current step is done, after its set-up has run.</summary>
    protected virtual void UpdateStep() { }

    /// <summary>Runs the current step's set-up, unless it has run since the game started.</summary>
    protected void SetUpOnce()
    {
        if (m_dicInited.TryAdd(m_nBigStep, 1))
            SetUpStep();
    }

    /// <summary>The next frame sets the next step up; after the last one, the guide is finished.</summary>
    protected void CompleteStep()
    {
        if (m_nBigStep >= m_nEndStep)
            EndGuide();
        else
            StepToNext();
    }

    private void FindOverlay() =>
        _uiFreshGuideMain ??= UIManager.GetInstance().GetUI(UIManager.eUIId.fresh_guide_main) as UIFreshGuideMain;
}
