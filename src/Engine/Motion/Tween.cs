using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Motion;

/// <summary>
/// A chain of legs that run one after another. It goes on while its object is inactive and ends when that is destroyed.
/// Any step or completion may start, stop or complete tweens, this one included.
/// </summary>
public sealed class Tween
{
    /// <summary>Keeps a leg of a whole number of frames from taking one more through rounding.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Queue<Leg> _legs = new();
    private float _elapsed;

    internal Tween(SceneObject owner, string key)
    {
        Owner = owner;
        Key = key;
    }

    public bool IsRunning => _legs.Count > 0 && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }
    internal string Key { get; }

    public Tween To(float from, float to, float seconds, Ease ease, Action<float> step) =>
        Append(seconds, t => step(float.Lerp(from, to, ease.At(t))));

    public Tween To(Vector2 from, Vector2 to, float seconds, Ease ease, Action<Vector2> step) =>
        Append(seconds, t => step(Vector2.Lerp(from, to, ease.At(t))));

    /// <summary>A leg that drives the owner's local position.</summary>
    public Tween Move(Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        To(from, to, seconds, ease, position => Owner.Position = position);

    /// <summary>A leg that drives the owner's local scale.</summary>
    public Tween Scale(Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        To(from, to, seconds, ease, scale => Owner.Scale = scale);

    public Tween Hold(float seconds) => Append(seconds, null);

    /// <summary>A completion: runs when the legs before it have ended.</summary>
    public Tween Then(Action completion) => Append(0, _ => completion());

    /// <summary>Ends the chain where it stands, without its completions.</summary>
    public void Stop() => _legs.Clear();

    /// <summary>Jumps to the end of each remaining leg and runs the completions.</summary>
    public void Complete()
    {
        while (IsRunning)
            _legs.Dequeue().Step?.Invoke(1);
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        while (IsRunning)
        {
            var leg = _legs.Peek();
            if (_elapsed < leg.Seconds - Tolerance)
            {
                leg.Step?.Invoke(_elapsed / leg.Seconds);
                return;
            }

            _elapsed = MathF.Max(0, _elapsed - leg.Seconds);
            _legs.Dequeue().Step?.Invoke(1);
        }
    }

    private Tween Append(float seconds, Action<float>? step)
    {
        _legs.Enqueue(new Leg(seconds, step));
        return this;
    }

    private readonly record struct Leg(float Seconds, Action<float>? Step);
}
