namespace OrbitHaulers.Game.Core;

/// <summary>
/// What the tables, the save and the clocks need from the game built on them. They name nothing above this folder, so the main
/// scene registers these before it creates anything; a scene without them, such as a tool's, behaves as if the subsystem
/// behind each one were absent.
/// </summary>
public sealed class CoreHooks
{
    /// <summary>Before the tables are read: the bridge to the host's components.</summary>
    public required Action StartBridge { get; init; }

    /// <summary>Once the tables and their formulas are ready, before the save is loaded: the maker's SDK.</summary>
    public required Action StartSdk { get; init; }

    /// <summary>Once the save is loaded: the logic controllers.</summary>
    public required Action StartControllers { get; init; }

    /// <summary>Before the save is written: whatever is owed that no record holds yet.</summary>
    public required Action BeforeSave { get; init; }

    /// <summary>After a message was handed to the message box: its sound.</summary>
    public required Action MessageShown { get; init; }

    /// <summary>The device's clock was moved by that many seconds.</summary>
    public required Action<double> ClockMoved { get; init; }

    /// <summary>The percent off every prestige that the talent shop gives; null without a talent shop.</summary>
    public required Func<float?> PrestigeCostReduction { get; init; }

    /// <summary>The factor of the running offline boosts.</summary>
    public required Func<float> OfflineCpsPromote { get; init; }

    /// <summary>The seconds of offline income that wait on the current track.</summary>
    public required Func<double> CurrentTrackOfflineSeconds { get; init; }

    /// <summary>Null outside the main scene.</summary>
    public static CoreHooks? Find() => Scene.Current.Find<CoreHooks>();

    public static CoreHooks Get() => Scene.Current.Get<CoreHooks>();
}
