namespace OrbitHaulers.Game.Core.Saving.Records.Board;

/// <summary>Saved as its number.</summary>
public enum AutomobileStatus
{
    Box = 0,
    Idle = 1,
    Running = 2,
}
