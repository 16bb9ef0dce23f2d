namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// Where the finger touches a button so that it points at it from beside its label: the hand hangs below the button, or
/// above it turned over when there is no room below, and never over the words or the icon it asks the player to read.
/// </summary>
public static class FingerPlacement
{
    /// <summary>How far inside the button the tip rests, at most.</summary>
    private const float Inset = 18;

    /// <summary>How far the hand reaches beyond its tip towards what it points at.</summary>
    private const float Reach = 14;

    /// <summary>What the hand covers around its tip, in screen pixels with y up, upright and turned over.</summary>
    private static readonly Rect Hand = new(-45, -178, 150, 190);

    private static readonly Rect HandTurned = new(-105, -12, 150, 190);

    /// <summary>What the arrow covers around its tip: it comes from above, or from below turned over.</summary>
    private static readonly Rect Arrow = new(-62, -10, 124, 164);

    private static readonly Rect ArrowTurned = new(-62, -154, 124, 164);

    /// <summary>The tip's point on the target and whether the pointer is turned over.</summary>
    public static (Vector2 Tip, bool Turned) Beside(Widget target, bool arrow)
    {
        var rect = target.ScreenRect;
        var label = LabelRect(target, rect);
        var others = OtherWords(target);
        float inset = MathF.Min(Inset, rect.Height * 0.15f);
        float quarter = rect.Width * 0.25f;

        // Below or above the label, as near the edge as the label leaves room for, and always on the button.
        float low = Math.Clamp(MathF.Min(rect.Bottom + inset, label.Bottom - Reach), rect.Bottom + 1, rect.Top - 1);
        float high = Math.Clamp(MathF.Max(rect.Top - inset, label.Top + Reach), rect.Bottom + 1, rect.Top - 1);

        // The arrow's own way is from above; the hand's from below.
        (Vector2 Tip, bool Turned)[] choices = arrow
            ?
            [
                (new(rect.Center.X, high), false), (new(rect.Center.X, low), true),
            ]
            :
            [
                (new(rect.Center.X + quarter, low), false), (new(rect.Center.X, low), false),
                (new(MathF.Max(label.Right + 46, rect.Center.X), rect.Center.Y), false),
                (new(rect.Center.X - quarter, high), true), (new(rect.Center.X, high), true),
            ];

        return choices
            .Select((choice, order) => (choice, order, cost: Cost(Cover(choice.Tip, choice.Turned, arrow), label, others)))
            .Where(entry => rect.Grown(1).Contains(entry.choice.Tip))
            .OrderBy(entry => entry.cost)
            .ThenBy(entry => entry.order)
            .Select(entry => entry.choice)
            .DefaultIfEmpty((rect.Center, false))
            .First();
    }

    /// <summary>What the pointer covers, in screen pixels.</summary>
    public static Rect Cover(Vector2 tip, bool turned, bool arrow)
    {
        var shape = arrow ? (turned ? ArrowTurned : Arrow) : (turned ? HandTurned : Hand);
        return new Rect(tip + shape.Min, shape.Size);
    }

    /// <summary>
    /// The words on the target, or, where it has none, its icon: the middle of the button, in screen pixels.
    /// </summary>
    public static Rect LabelRect(Widget target, Rect rect)
    {
        var words = Words(target).ToList();
        if (words.Count == 0)
            return Rect.Around(rect.Center, rect.Size * 0.4f);

        float left = words.Min(word => word.Left), right = words.Max(word => word.Right);
        float bottom = words.Min(word => word.Bottom), top = words.Max(word => word.Top);
        return new Rect(left, bottom, right - left, top - bottom);
    }

    /// <summary>Covering the target's label is worst; then what the pointer hides of other words, and of itself off screen.</summary>
    private static float Cost(Rect cover, Rect label, IReadOnlyList<Rect> others) =>
        1e6f * Area(cover, label) + others.Sum(other => Area(cover, other)) + (cover.Width * cover.Height - Area(cover, Screen.Bounds));

    private static float Area(Rect a, Rect b)
    {
        float width = MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left);
        float height = MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom);
        return width > 0 && height > 0 ? width * height : 0;
    }

    private static IEnumerable<Rect> Words(Widget widget) => widget.FindAll<Label>()
        .Where(label => label.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
        .Select(label => label.TextRect.Transformed(label.LocalToScreen));

    /// <summary>The words of the window the target lies in, other than its own.</summary>
    private static List<Rect> OtherWords(Widget target)
    {
        SceneObject window = target;
        while (window.Parent is { } parent && window is not UIBase)
            window = parent;
        var own = target.FindAll<Label>();
        return [.. window.FindAll<Label>()
            .Where(label => !own.Contains(label) && label.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text)
                && label.Opacity > 0)
            .Select(label => label.TextRect.Transformed(label.LocalToScreen))];
    }
}
