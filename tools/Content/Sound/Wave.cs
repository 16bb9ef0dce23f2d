/*
 * Lists the wave shapes: four that repeat, and noise.
 */
namespace OrbitHaulers.Content.Sound;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
