namespace OrbitHaulers.Engine.Widgets;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillMode
{
    /// <summary>
    /// From the left. A nine-slice picture is drawn shorter, so that a bar keeps its round end; any other is cut.
    /// </summary>
    Horizontal,

    /// <summary>Cut, from the bottom.</summary>
    Vertical,

    /// <summary>Cut, clockwise from the top.</summary>
    Radial,
}
