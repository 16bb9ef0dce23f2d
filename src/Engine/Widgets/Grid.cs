namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// Children in reading order, in cells as large as the largest of them. The grid is always all its columns wide.
/// </summary>
public class Grid(int columns, float gapX = 0, float gapY = 0) : Layout
{
    private protected sealed override Vector2 Arrange(List<Widget> children)
    {
        if (children.Count == 0)
            return Vector2.Zero;

        var cell = Vector2.Zero;
        foreach (var child in children)
            cell = Vector2.Max(cell, child.Size);

        var gap = new Vector2(gapX, gapY);
        var pitch = cell + gap;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var center = new Vector2(column * pitch.X + cell.X / 2, -row * pitch.Y - cell.Y / 2);
            children[i].Slot = Rect.Around(center, children[i].Size);
        }

        int rows = (children.Count + columns - 1) / columns;
        return new Vector2(columns, rows) * pitch - gap;
    }
}
