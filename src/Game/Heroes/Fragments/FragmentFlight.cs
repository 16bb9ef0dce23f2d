/*
 * Plays the animation that follows a dismantling. Begin starts a routine that shows the hero,
 * lifts the counters above a mask, plays a burst and sets m_bFragmentFlying, upon which Update
 * launches the fragments. The end of a fragment's move starts the count on its counter. The
 * routine waits until both _toLaunch and _flying are empty, allows time for the count and then
 * restores the counters. EndFragmentFlying is the common way out, whether the flight runs to its
 * end or the layer is disabled.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Heroes.Fragments;

/// <summary>
/// The top layer of the hero window, on which a dismantled hero bursts and one fragment of each colour gained flies to its
/// counter. The counters must still show the old numbers when it begins.
/// </summary>
public sealed class FragmentFlight : Panel
{
    private const float LightSeconds = 0.5f, FlyingSeconds = 1, CountSeconds = 0.2f;
    private const float PortraitSide = 400;
    private const int BurstFrames = 8;

    private readonly UIFragmentCounterGroup _uiFragmentCounterGroup;
    private readonly Pool<UIHeroFlyingFragment> m_lstRecycledFlyingFragment;
    /// <summary>
    /// Fragments in the air. The routine goes on when this is empty, so a fragment must be entered
    /// at launch and removed on arrival.
    /// </summary>
    private readonly List<UIHeroFlyingFragment> _flying = [];
    /// <summary>
    /// Colours that have gained but are not yet launched. They wait here while the portrait is
    /// shown.
    /// </summary>
    private readonly List<HeroColor> _toLaunch = [];
    private readonly Panel _groupMostHigh = new();
    private readonly HeroPortrait _imgHeroToCut = new(PortraitSide);
    private readonly BaseScale _basescaleHeroToCut = new() { m_fForceStartScale = 0.4f, m_fMaxScale = 1.2f, m_fWaitTime = 0 };
    private readonly CFrameAnimationEffect _frameaniHeroCut;

    private Routine? _routine;
    /// <summary>
    /// Holds Update back until the burst, although _toLaunch is filled earlier.
    /// </summary>
    private bool m_bFragmentFlying;

    public FragmentFlight(UIFragmentCounterGroup counters)
    {
        _uiFragmentCounterGroup = counters;
        m_lstRecycledFlyingFragment = new Pool<UIHeroFlyingFragment>(BuildFragment);
        var burst = new Image();
        _frameaniHeroCut = new CFrameAnimationEffect { _imgMain = burst, m_fFrameInterval = 0.05f };
        Add(_groupMostHigh);
        Add(new Widget { new Rays(2 * PortraitSide), _imgHeroToCut }.With(_basescaleHeroToCut).Inactive());
        Add(burst.With(_frameaniHeroCut).Inactive());
    }

    public bool IsPlaying => _routine is not null;

    /// <summary>
    /// The list must not be empty when the layer is active, as its first hero is the one shown. The
    /// gains do not come from the list but from comparing the counters with the roster, so several
    /// heroes still make one flight.
    /// </summary>
    public void Begin(IReadOnlyList<HeroInfo> lstHeroesToCut)
    {
        Stop();
        // On an inactive layer the animation is skipped and the counters go straight to the
        // roster's numbers.
        if (ActiveInHierarchy)
            _routine = StartRoutine(DoBeginFragmentFlying(lstHeroesToCut[0].GetConfigure()));
        else
            _uiFragmentCounterGroup.UpdateFragmentNum();
    }

    /// <summary>The counter of fragments of that colour; null, with an error, for a colour that has none.</summary>
    public UIFragmentCounter? GetFragmentCounterByColor(HeroColor color)
    {
        // Colours are numbered from 1 and slots from 0, so colour 1 reads slot 0. For colour 0 the
        // index is -1, where ElementAtOrDefault returns null instead of throwing.
        if (_uiFragmentCounterGroup.m_aryCounters.ElementAtOrDefault((int)color - 1) is { } counter)
            return counter;

        Log.Error("error!");
        return null;
    }

    protected override void Update()
    {
        if (m_bFragmentFlying)
            FragmentFlyingLoop();
    }

    /// <summary>Closing the window stops the routine, which would leave the mask up for the next opening.</summary>
    protected override void OnDisable()
    {
        // This also puts the counters back and writes their final numbers, so a flight cut short
        // ends in the same state as a complete one.
        if (IsPlaying)
            EndFragmentFlying();
    }

    private IEnumerator<Wait> DoBeginFragmentFlying(HeroCfg hero)
    {
        _imgHeroToCut.Show(hero);
        _basescaleHeroToCut.BeginScale();
        _uiFragmentCounterGroup.LiftTo(_groupMostHigh);
        _toLaunch.AddRange(AimCounters().Select(counter => counter.Color));
        yield return Wait.Seconds(LightSeconds);

        _basescaleHeroToCut.Owner.Active = false;
        _frameaniHeroCut.LoadByFilePathAndPlay("Hero/burst_", BurstFrames, bLoop: false);
        m_bFragmentFlying = true;
        // Update empties the first list and the ends of the moves empty the second. If no colour
        // has gained, both are empty and the loop is passed at once.
        while (_toLaunch.Count > 0 || _flying.Count > 0)
            yield return Wait.NextFrame;

        // The same time that BeginIncNum is given, so the last counter can run up before
        // EndFragmentFlying sets the numbers outright.
        yield return Wait.Seconds(CountSeconds);
        EndFragmentFlying();
    }

    /// <summary>Gives the counters that are behind the roster their new numbers as destinations, and returns them.</summary>
    private List<UIFragmentCounter> AimCounters()
    {
        var roster = Models.GetInstance().GetUserInfo().GetHR();
        // GetNum is the number on display. A counter showing 12 with 20 in the roster gains and
        // aims for 20; one that already shows the roster's number gets no fragment.
        var gainers = _uiFragmentCounterGroup.m_aryCounters
            .Where(counter => roster.GetFragmentCount(counter.Color) > counter.GetNum()).ToList();
        gainers.ForEach(counter => counter.SetDestNum(roster.GetFragmentCount(counter.Color)));
        return gainers;
    }

    /// <summary>Launches, on the frame after the burst, one fragment for each colour that has gained.</summary>
    private void FragmentFlyingLoop()
    {
        _toLaunch.ForEach(GenerateFlyingFragment);
        // Clearing the list makes the calls in later frames do nothing, though m_bFragmentFlying
        // stays true until Stop.
        _toLaunch.Clear();
    }

    private UIHeroFlyingFragment NewFlyingFragment() => m_lstRecycledFlyingFragment.Take();

    private void RecycleFlyingFragment(UIHeroFlyingFragment fragment) => m_lstRecycledFlyingFragment.GiveBack(fragment);

    private UIHeroFlyingFragment BuildFragment()
    {
        var fragment = new UIHeroFlyingFragment();
        // Subscribed once, when the fragment is built, so a fragment taken from the pool again
        // does not start its counter twice.
        fragment.Move.eventOnMoveEnd += _ => HandledelegateOnMoveEnd(fragment);
        Add(fragment);
        return fragment;
    }

    /// <summary>
    /// One fragment stands for the whole gain of its colour. A colour without a counter is dropped
    /// before it enters _flying, so the routine does not wait for it.
    /// </summary>
    private void GenerateFlyingFragment(HeroColor color)
    {
        if (GetFragmentCounterByColor(color) is not { } counter)
        {
            Log.Error("error");
            return;
        }

        var fragment = NewFlyingFragment();
        _flying.Add(fragment);
        fragment.SetBoundCounter(counter);
        fragment.SetSprite(counter.GetIcon().Sprite);
        // Both ends are world positions, which matches the fragment's m_bLocalPos = false. The
        // counter is bound before this, because the handler at the end of the move needs it.
        fragment.Move.BeginMove(Screen.Center, counter.GetIcon().WorldPosition, FlyingSeconds);
    }

    private void HandledelegateOnMoveEnd(UIHeroFlyingFragment fragment)
    {
        _flying.Remove(fragment);
        RecycleFlyingFragment(fragment);
        // The binding can still be read after the fragment has gone back, since nothing but
        // SetBoundCounter changes it.
        fragment.GetBoundCounter()?.BeginIncNum(CountSeconds);
    }

    /// <summary>
    /// Resets the flight without touching the counters. Fragments still in the air return to the
    /// pool here, and their counters are not started.
    /// </summary>
    private void Stop()
    {
        _routine?.Stop();
        _routine = null;
        m_bFragmentFlying = false;
        _toLaunch.Clear();
        _flying.ForEach(RecycleFlyingFragment);
        _flying.Clear();
        _basescaleHeroToCut.Owner.Active = _frameaniHeroCut.Owner.Active = false;
    }

    private void EndFragmentFlying()
    {
        Stop();
        _uiFragmentCounterGroup.PutBack();
        _uiFragmentCounterGroup.UpdateFragmentNum();
    }
}
