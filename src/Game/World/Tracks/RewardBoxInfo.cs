namespace OrbitHaulers.Game.World.Tracks;

/// <summary>A box that waits for a free lot. It is never saved.</summary>
public sealed class RewardBoxInfo : ModelInfoBase
{
    public AddAutomobileSrcType Type { get; set; }

    /// <summary>The level of the vehicle inside.</summary>
    public int Id { get; set; }

    public int Num { get; set; }
}
