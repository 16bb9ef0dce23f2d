/*
 * Keeps a list of channels, each pairing keyframes with a setter for one property of the part. The
 * public methods add channels and return the same object for chaining. Pose then samples the
 * channels at one time and writes the results to the part in the order they were added, and a
 * Figure's clip takes its length from Seconds.
 */
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Motion;

/// <summary>
/// How one part of a <see cref="Figure"/> moves during a clip. A channel holds its first and last values beyond its keys.
/// </summary>
public sealed class PartMotion(SceneObject part)
{
    private readonly List<(Keyframe[] Keys, Action<SceneObject, float> Set)> _channels = [];

    internal float Seconds { get; private set; }

    public PartMotion X(params Keyframe[] keys) =>
        Channel(keys, static (part, x) => part.Position = part.Position with { X = x });

    public PartMotion Y(params Keyframe[] keys) =>
        Channel(keys, static (part, y) => part.Position = part.Position with { Y = y });

    public PartMotion Scale(params Keyframe[] keys) => Channel(keys, static (part, scale) => part.Scale = new Vector2(scale));

    public PartMotion ScaleX(params Keyframe[] keys) => Channel(keys, static (part, x) => part.Scale = part.Scale with { X = x });

    public PartMotion Rotation(params Keyframe[] keys) => Channel(keys, static (part, degrees) => part.Rotation = degrees);

    public PartMotion Opacity(params Keyframe[] keys) => Channel(keys, static (part, opacity) => part.Opacity = opacity);

    internal void Pose(float seconds)
    {
        foreach (var (keys, set) in _channels)
            set(part, Sample(keys, seconds));
    }

    private static float Sample(Keyframe[] keys, float seconds)
    {
        if (seconds <= keys[0].Seconds)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The later key's ease shapes the stretch: from (0, 0) to (1, 10), linear, 0.25
            // seconds gives 2.5. Keys must be in ascending time; two at the same time make a jump,
            // without a division by zero.
            if (seconds < to.Seconds)
                return float.Lerp(from.Value, to.Value, to.Ease.At((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
        }

        return keys[^1].Value;
    }

    private PartMotion Channel(Keyframe[] keys, Action<SceneObject, float> set)
    {
        _channels.Add((keys, set));
        // Needs at least one key; the longest channel sets the length.
        Seconds = MathF.Max(Seconds, keys[^1].Seconds);
        return this;
    }
}
