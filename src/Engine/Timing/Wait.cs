namespace OrbitHaulers.Engine.Timing;

/// <summary>What a routine yields: the number of frames until it goes on.</summary>
public readonly record struct Wait(int Frames)
{
    public static Wait NextFrame => new(1);

    /// <summary>Until the first later frame by which the time has passed.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(1, (int)MathF.Ceiling(seconds / Time.DeltaTime - 0.001f)));
}
