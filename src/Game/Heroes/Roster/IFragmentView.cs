using OrbitHaulers.Game.Core.Saving.Records.Heroes;

namespace OrbitHaulers.Game.Heroes.Roster;

/// <summary>A window that holds its counters still while heroes are dismantled, and shows the fragments arriving.</summary>
public interface IFragmentView
{
    void BeginFragmentFlying(IReadOnlyList<HeroInfo> heros);

    /// <summary>Lets the counters follow the roster again.</summary>
    void ResumeFragmentCounters();
}
