namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A row of a given width whose labels shrink to the room that its other children leave: an icon and its caption.
/// </summary>
public class FittedRow : Row
{
    private readonly float _gap;

    public FittedRow(float gap = 0) : base(gap) => _gap = gap;

    private protected override Vector2 Arrange(List<Widget> children)
    {
        float room = (GivenWidth ?? float.PositiveInfinity) - Padding.Total.X - _gap * (children.Count - 1);
        int labels = 0;
        foreach (var child in children)
        {
            if (child is Label)
                labels++;
            else
                room -= child.Width;
        }

        foreach (var child in children)
        {
            if (child is Label label)
                label.MaxWidth = room / labels;
        }

        return base.Arrange(children);
    }
}
