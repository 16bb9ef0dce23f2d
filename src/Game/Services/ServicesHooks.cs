using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Services;

/// <summary>
/// What the ads, their boost and their window need from the features and Boot above them. They name nothing above this
/// folder, so the main scene registers these before it creates anything, beside <see cref="CoreHooks"/> and the UI's.
/// </summary>
public sealed class ServicesHooks
{
    /// <summary>What the talent shop gives for a talent.</summary>
    public required Func<Def.eTalentShopId, float> TalentValue { get; init; }

    /// <summary>Whether a condition of the tables holds, as the trigger tips read it.</summary>
    public required Func<JsonObject, bool> ConditionHolds { get; init; }

    /// <summary>Puts a time stamp into a list kept in ascending time, after those of its own time.</summary>
    public required Action<List<Def.sTimeStamp>, Def.sTimeStamp> InsertTimeStamp { get; init; }

    /// <summary>Each track of every planet counts down its own boost.</summary>
    public required Action TracksBoostLoop { get; init; }

    /// <summary>The side column shows the player-wide boost counting down, at once or after a moment.</summary>
    public required Action<bool> ShowBoostCounting { get; init; }

    /// <summary>The side column offers the player-wide boost.</summary>
    public required Action OfferBoost { get; init; }

    /// <summary>The side column shows that the player-wide boost has ended.</summary>
    public required Action BoostEnded { get; init; }

    /// <summary>After enough interstitials: the offer to remove them.</summary>
    public required Action OfferNoInterstitials { get; init; }

    /// <summary>The planet in view.</summary>
    public required Func<int> CurrentPlanetId { get; init; }

    /// <summary>A video of the ads window was watched: the tracks of the planet in view are boosted, and the current one
    /// counts its boost at once.</summary>
    public required Action BoostWatched { get; init; }

    /// <summary>When the current track's own boost began, 0 if it has none.</summary>
    public required Func<long> TrackBoostStart { get; init; }

    /// <summary>The seconds left of the current track's own boost.</summary>
    public required Func<double> TrackBoostSecondsLeft { get; init; }

    /// <summary>Pays items, and shows what was paid.</summary>
    public required Action<OrderedDictionary<int, int>> PayItems { get; init; }

    /// <summary>The bottom bar's boost button: the factor, and the time left while a boost runs (null when none does).</summary>
    public required Action<string, string?> ShowBoostInBottomBar { get; init; }

    public static ServicesHooks Get() => Scene.Current.Get<ServicesHooks>();
}
