/*
 * Lays children end to end along one axis and aligns them across it, in two passes because
 * alignment needs the largest size first.
 */
namespace OrbitHaulers.Engine.Widgets;

/// <summary>Children in a line: what <see cref="Row"/> and <see cref="Column"/> share.</summary>
public abstract class LineLayout(Axis axis, float gap) : Layout
{
    private protected override Vector2 Arrange(List<Widget> children)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            child.Slot = new Rect(Vector2.Zero, child.Size);
            largest = Vector2.Max(largest, child.Slot.Size);
        }

        float length = 0;
        foreach (var child in children)
        {
            var size = child.Slot.Size;
            var slack = (largest - size) * Alignment;
            // Y grows upwards from the content's top edge, so slots lie at negative Y, and the
            // corner is the lower left.
            var corner = axis == Axis.Horizontal
                ? new Vector2(length, slack.Y - largest.Y)
                : new Vector2(slack.X, -length - size.Y);
            child.Slot = new Rect(corner, size);
            length += size[(int)axis] + gap;
        }

        // Takes back the gap after the last child: widths 30 and 50 with gap 10 give 90.
        return largest.WithElement((int)axis, children.Count == 0 ? 0 : length - gap);
    }
}
