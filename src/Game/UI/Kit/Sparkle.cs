/*
 * Pulses a star picture's opacity along a sine wave, from a random phase so that sparkles shown
 * together do not twinkle in step.
 */
namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A twinkling star.</summary>
public sealed class Sparkle : Image
{
    private const float RadiansPerSecond = 4;
    private const float Dimming = 0.4f;

    private float _phase;

    public Sparkle(float side = 80) : base("Kit/sparkle") => Size = new Vector2(side);

    protected override void Start() => _phase = Runtime.Random.Between(0, MathF.Tau);

    protected override void Update()
    {
        _phase = (_phase + RadiansPerSecond * Time.DeltaTime) % MathF.Tau;
        // The sine spans -1 to 1, so opacity swings between 1 and 0.2.
        Opacity = 1 - Dimming * (1 + MathF.Sin(_phase));
    }
}
