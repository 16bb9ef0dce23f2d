namespace OrbitHaulers.Engine.Widgets;

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0) : LineLayout(Axis.Horizontal, gap);
