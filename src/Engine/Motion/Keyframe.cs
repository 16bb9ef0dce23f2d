namespace OrbitHaulers.Engine.Motion;

/// <summary>A value at a time, and the curve by which it is reached from the keyframe before. Written as a tuple.</summary>
public readonly record struct Keyframe(float Seconds, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Seconds, float Value) key) => new(key.Seconds, key.Value);

    public static implicit operator Keyframe((float Seconds, float Value, Ease Ease) key) =>
        new(key.Seconds, key.Value, key.Ease);
}
