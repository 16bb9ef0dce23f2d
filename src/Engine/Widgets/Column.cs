namespace OrbitHaulers.Engine.Widgets;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0) : LineLayout(Axis.Vertical, gap);
