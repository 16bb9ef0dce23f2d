using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// Where the finger touches a button so that it points at it from beside its label: the hand hangs below the button, or comes
/// from above or from a side where that hides less, and never lies over the words or the icon it asks the player to read.
/// </summary>
public static class FingerPlacement
{
    /// <summary>How far inside the button the tip rests, at most.</summary>
    private const float Inset = 18;

    /// <summary>How far the hand reaches beyond its tip towards what it points at.</summary>
    private const float Reach = 14;

    /// <summary>What the hand covers around its tip, pointing up, in screen pixels with y up.</summary>
    private static readonly Rect Hand = new(-45, -178, 150, 190);

    /// <summary>The size of an arrow drawn short, where a full one would hide words.</summary>
    public const float ShortArrow = 0.5f;

    /// <summary>What the arrow covers around its tip, pointing down.</summary>
    private static readonly Rect Arrow = new(-62, -10, 124, 164);

    /// <summary>
    /// The tip's point on the target, how far the pointer is turned, in degrees anticlockwise, and its size: an arrow that has
    /// no room above a button, between words, is drawn short and rests on the button's top edge.
    /// </summary>
    /// <param name="inside">A pointer that hangs inside the target is cut off by the list around it, where there is one.</param>
    public static (Vector2 Tip, float Turn, float Size) Beside(Widget target, bool arrow, bool inside = false)
    {
        var rect = target.ScreenRect;
        return Beside(rect, LabelRect(target, rect), OtherWords(target), inside ? Visible(target) : Screen.Bounds, arrow);
    }

    /// <summary>Beside a thing on the board, such as the saucer, which has no words: the pointer keeps off its middle.</summary>
    /// <param name="rect">What the thing shows, in screen pixels.</param>
    /// <param name="near">What the marks around it are looked for from: the overlay.</param>
    public static (Vector2 Tip, float Turn, float Size) Beside(Rect rect, SceneObject near, bool arrow) =>
        Beside(rect, Rect.Around(rect.Center, rect.Size * 0.4f), [.. Marks(near).Select(mark => mark.Where)], Screen.Bounds, arrow);

    private static (Vector2 Tip, float Turn, float Size) Beside(Rect rect, Rect label, IReadOnlyList<Rect> others, Rect seen,
        bool arrow)
    {
        float inset = MathF.Min(Inset, rect.Height * 0.15f);
        float quarter = rect.Width * 0.25f;

        // Below, above or beside the label, as near the edge as the label leaves room for, and always on the button.
        float low = Math.Clamp(MathF.Min(rect.Bottom + inset, label.Bottom - Reach), rect.Bottom + 1, rect.Top - 1);
        float high = Math.Clamp(MathF.Max(rect.Top - inset, label.Top + Reach), rect.Bottom + 1, rect.Top - 1);
        float left = Math.Clamp(MathF.Min(rect.Left + inset, label.Left - Reach), rect.Left + 1, rect.Right - 1);
        float right = Math.Clamp(MathF.Max(rect.Right - inset, label.Right + Reach), rect.Left + 1, rect.Right - 1);

        // The arrow's own way is from above; the hand's from below.
        (Vector2 Tip, float Turn, float Size)[] choices = arrow
            ?
            [
                (new(rect.Center.X, high), 0, 1), (new(rect.Center.X, low), 180, 1),
                (new(rect.Center.X, rect.Top - 1), 0, ShortArrow),
            ]
            :
            [
                (new(rect.Center.X + quarter, low), 0, 1), (new(rect.Center.X, low), 0, 1),
                (new(MathF.Max(label.Right + 46, rect.Center.X), rect.Center.Y), 0, 1),
                (new(rect.Center.X - quarter, high), 180, 1), (new(rect.Center.X, high), 180, 1),
                (new(left, rect.Center.Y), -90, 1), (new(right, rect.Center.Y), 90, 1),
            ];

        return choices
            .Select((choice, order) => (choice, order,
                cost: Cost(Cover(choice.Tip, choice.Turn, arrow, choice.Size), label, others, seen)))
            .Where(entry => rect.Grown(1).Contains(entry.choice.Tip))
            .OrderBy(entry => entry.cost)
            .ThenBy(entry => entry.order)
            .Select(entry => entry.choice)
            .DefaultIfEmpty((rect.Center, 0, 1))
            .First();
    }

    /// <summary>What the pointer covers, turned about its tip, in screen pixels.</summary>
    public static Rect Cover(Vector2 tip, float turn, bool arrow, float size = 1)
    {
        var shape = arrow ? Arrow : Hand;
        shape = new Rect(shape.Min * size, shape.Size * size);
        var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        Vector2[] corners = [.. new[] { shape.Min, shape.Max, new(shape.Left, shape.Top), new(shape.Right, shape.Bottom) }
            .Select(corner => Vector2.Transform(corner, rotation))];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(tip + min, max - min);
    }

    /// <summary>
    /// The words on the target, or, where it has none, its icon: the middle of the button, in screen pixels.
    /// </summary>
    public static Rect LabelRect(Widget target, Rect rect)
    {
        var words = Words(target).ToList();
        if (words.Count == 0)
            return Rect.Around(rect.Center, rect.Size * 0.4f);

        return Rect.Union(words);
    }

    /// <summary>
    /// Covering the target's label is worst; then what the pointer hides of other words and badges; then what is cut off of it.
    /// </summary>
    private static float Cost(Rect cover, Rect label, IReadOnlyList<Rect> others, Rect seen) =>
        1e6f * cover.OverlapArea(label) + 1e3f * others.Sum(cover.OverlapArea)
        + (cover.Width * cover.Height - cover.OverlapArea(seen));

    private static IEnumerable<Rect> Words(Widget widget) => widget.FindAll<Label>()
        .Where(label => label.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
        .Select(label => label.ScreenTextRect);

    /// <summary>
    /// The words around the target, other than its own: in a pop-up, of the pop-up and what is drawn over it; on the main
    /// screen, of every part of the main screen.
    /// </summary>
    private static List<Rect> OtherWords(Widget target) => [.. Marks(target).Select(mark => mark.Where)];

    /// <summary>
    /// What a pointer must leave readable beside its target: every word and badge around it but its own, in screen pixels. In a
    /// pop-up, those of the pop-up and what is drawn over it; on the main screen, those of every part of the main screen.
    /// </summary>
    /// <param name="near">The target; or a window, for all of its marks; or for a target on the board, the overlay.</param>
    public static List<(Widget Owner, Rect Where)> Marks(SceneObject near)
    {
        // A window asks for every mark on it; an element, for those beside its own.
        var own = near is UIBase ? [] : near.FindAll<Widget>().ToHashSet();
        var marks = new List<(Widget, Rect)>();
        foreach (var part in Around(near))
        {
            if (own.Contains(part) || part == near || !part.ActiveInHierarchy || !IsSeen(part))
                continue;

            Rect? where = part switch
            {
                Tag or IconButton => part.ScreenRect,
                Row row when !IsInBadge(row) && ImageRow(row) is { } images => images,
                Label label when !string.IsNullOrWhiteSpace(label.Text) && !IsInBadge(label)
                    => label.ScreenTextRect,
                _ => null,
            };
            if (where is { } rect && rect.Overlaps(Visible(part)))
                marks.Add((part, rect));
        }

        return marks;
    }

    /// <summary>
    /// Every widget that is seen with the target: in a pop-up, those of the pop-up and of what is drawn over it; on the main
    /// screen, those of every part of the main screen.
    /// </summary>
    public static IEnumerable<Widget> Around(SceneObject near)
    {
        var window = WindowOf(near);
        if (window is { Parent: { } layer } && window is not UIFreshGuideMain && UIManager.IsPopWindow(window.GetId()))
        {
            return layer.Children.Where(other => other.SiblingIndex >= window.SiblingIndex)
                .SelectMany(other => other.FindAll<Widget>());
        }

        return near.Topmost.FindAll<Widget>()
            .Where(part => WindowOf(part) is not { } other || !UIManager.IsPopWindow(other.GetId()));
    }

    /// <summary>A row of three or more like pictures alone, such as a track's stars, reads as one badge: where they are shown.</summary>
    private static Rect? ImageRow(Row row)
    {
        var shown = row.Children.OfType<Widget>().Where(child => child.Active).ToList();
        if (shown.Count < 3 || shown.Count != row.Children.Count(child => child.Active)
            || !shown.All(child => child.GetType() == typeof(Image) && child.ScreenRect.Size == shown[0].ScreenRect.Size))
            return null;

        return Rect.Union(shown.Select(child => child.ScreenRect));
    }

    private static bool IsInBadge(Widget part)
    {
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            if (above is Tag or IconButton)
                return true;
        }

        return false;
    }

    private static UIBase? WindowOf(SceneObject part)
    {
        for (SceneObject? above = part; above is not null; above = above.Parent)
        {
            if (above is UIBase window)
                return window;
        }

        return null;
    }

    /// <summary>Neither the label nor anything around it is faded out.</summary>
    public static bool IsSeen(Widget label)
    {
        for (SceneObject? part = label; part is not null; part = part.Parent)
        {
            if (part is Widget { Opacity: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>The part of the screen that the innermost clipping widget around the target shows.</summary>
    public static Rect Visible(Widget target)
    {
        for (var parent = target.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Widget { ClipsChildren: true } clip)
                return clip.ScreenRect;
        }

        return Screen.Bounds;
    }
}
