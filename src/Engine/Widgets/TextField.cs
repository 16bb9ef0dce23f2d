using OrbitHaulers.Engine.Input;
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a press elsewhere takes that away.</summary>
public class TextField : Pressable
{
    private const float Margin = 24;

    private readonly Label _label;
    private readonly Box _caret;

    public TextField(string spriteName, TextStyle style) : base(spriteName) => Add(
        new Row
        {
            (_label = new Label(style)),
            (_caret = new Box(style.Color).Sized(4, style.Size).Inactive()),
        }.Aligned(Anchor.Left).Fill(Insets.Symmetric(Margin, 0)).Clipping());

    /// <summary>The player typed or deleted something; it carries the new text.</summary>
    public event Action<string>? Edited;

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public bool HasFocus
    {
        get => _caret.Active;
        private set
        {
            if (HasFocus != value)
                _caret.Active = Runtime.Input.WantsText = value;
        }
    }

    protected internal override void Click() => HasFocus = true;

    protected override void OnDisable() => HasFocus = false;

    protected override void Update()
    {
        if (!HasFocus)
            return;

        var input = Runtime.Input;
        string before = Text;
        Text += input.TypedText;
        if (input.PressedKey == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (Text != before)
            Edited?.Invoke(Text);

        if (input.WentDown && !IsPressed)
            HasFocus = false;

        // The focus is held for the rest of the frame, so that the key which ends the typing reaches nothing else.
        if (input.PressedKey is Key.Enter or Key.Escape)
            After(0, () => HasFocus = false);
    }
}
