namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

public enum UFOStatus
{
    Empty = 0,

    /// <summary>On screen, and can be tapped.</summary>
    Waitting = 1,

    /// <summary>Its offer is open, or the video for it is playing.</summary>
    Running = 2,
}
