/*
 * Follows the fragments that fly to their colour counters after a gain. The constructor puts the
 * counters and the flight into one window and steps the game once. Begin raises the roster's
 * counts while the counters still show the old ones, and the tests then read counters, flying
 * fragments and mask at set moments.
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Fragments;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class FragmentFlightTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.Default.WithHeroes(310101).WithFragments(HeroColor.Blue, 10));
    private readonly UIFragmentCounterGroup _counters = new();
    private readonly FragmentFlight _flight;
    private readonly Widget _window;

    public FragmentFlightTests()
    {
        _flight = new FragmentFlight(_counters);
        _window = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, 0), _counters.Docked(Anchor.Top), _flight });
        _game.Step();
    }

    private IEnumerable<int> Shown => _counters.m_aryCounters.Select(counter => counter.GetNum());
    /// <summary>
    /// A Box anywhere in the window is taken as the mask.
    /// </summary>
    private bool IsMasked => _window.FindAll<Box>().Count > 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_fragment_flies_for_each_colour_gained_and_its_counter_waits_for_it()
    {
        var place = _counters.m_aryCounters[0].ScreenRect;
        Begin(blue: 50, red: 3);

        _game.Run(seconds: 1.4);
        Assert.Equal((2, true), (_flight.FindAll<UIHeroFlyingFragment>().Count, IsMasked));
        Assert.Equal([10, 0, 0, 0], Shown);
        Assert.Equal(place, _counters.m_aryCounters[0].ScreenRect);

        // At 1.6 seconds the blue counter is on its way from 10 to 50; a value strictly between
        // shows that it counts up.
        _game.Run(seconds: 0.2);
        Assert.InRange(Shown.First(), 11, 49);

        _game.Run(seconds: 1);
        Assert.Equal([50, 0, 0, 3], Shown);
        Assert.Equal((place, false), (_counters.m_aryCounters[0].ScreenRect, IsMasked));
    }

    [Fact]
    public void A_flight_with_nothing_to_launch_ends()
    {
        // These counts equal what the counters show already, so no colour has gained.
        Begin(blue: 10, red: 0);
        _game.Run(seconds: 1);

        Assert.False(IsMasked);
    }

    [Fact]
    public void Closing_the_window_ends_the_flight()
    {
        Begin(blue: 50, red: 0);
        _game.Run(seconds: 1);

        // At one second the fragment is still flying, so the 50 below can only come from switching
        // the window off and on.
        _window.Active = false;
        _window.Active = true;

        Assert.Equal((50, false), (Shown.First(), IsMasked));
        Assert.Empty(_flight.FindAll<UIHeroFlyingFragment>());
        Assert.All(_counters.m_aryCounters, counter => Assert.True(counter.ActiveInHierarchy));
    }

    private void Begin(int blue, int red)
    {
        var roster = _game.User.GetHR();
        // Automatic updates stop before the counts change; otherwise the counters would take the
        // new numbers at once and leave no gain to fly.
        _counters.SetIfAutoUpdateValue(false);
        roster.SetFragmentCount(HeroColor.Blue, blue);
        roster.SetFragmentCount(HeroColor.Red, red);
        _flight.Begin(roster.GetHeroes());
    }
}
