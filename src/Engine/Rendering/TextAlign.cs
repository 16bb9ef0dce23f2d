/*
 * Picks the share of spare width before a line: none, half or all.
 */
namespace OrbitHaulers.Engine.Rendering;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
