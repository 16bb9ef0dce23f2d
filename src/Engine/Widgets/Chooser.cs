using OrbitHaulers.Engine.Input;
using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// Shows one of several options. A click on its left half goes to the one before, on its right half to the next.
/// </summary>
public class Chooser : Pressable
{
    private const float ArrowMargin = 20;

    private readonly Label _label;

    public Chooser(string spriteName, TextStyle style, IReadOnlyList<string> options) : base(spriteName)
    {
        Add(new Label(style, "‹").Docked(Anchor.Left, ArrowMargin));
        Add(_label = new Label(style).Fill(Insets.Symmetric(2.5f * ArrowMargin, 0)));
        Add(new Label(style, "›").Docked(Anchor.Right, ArrowMargin));
        Options = options;
    }

    /// <summary>Setting them chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Index = 0;
        }
    }

    /// <summary>Wraps round at both ends.</summary>
    public int Index
    {
        get;
        set
        {
            int count = Options.Count;
            field = count == 0 ? 0 : (value % count + count) % count;
            _label.Text = count == 0 ? "" : Options[field];
        }
    }

    protected internal override void Click() => Index += ScreenToLocal(Pointer.Position).X < Rect.Center.X ? -1 : 1;
}
