using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <param name="Svg">A document that stands alone: the drawing, and just the definitions that it needs.</param>
public sealed record Picture(Location Source, PictureInfo Info, string Svg);
