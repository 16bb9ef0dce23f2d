namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

public enum TaskStatus
{
    /// <summary>Counting, or at its target and not yet collected.</summary>
    Running = 1,

    /// <summary>Collected once; a video earns the reward a second time.</summary>
    Received = 2,

    Finished = 3,
}
