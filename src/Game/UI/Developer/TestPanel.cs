namespace OrbitHaulers.Game.UI.Developer;

/// <summary>A developer's page of buttons and inputs, which scrolls when it is long. Players never meet one.</summary>
public class TestPanel : FullScreenFrame
{
    private const float LineWidth = 1000;
    private const float LineHeight = 100;

    private readonly Column _lines;

    public TestPanel(string title, Action onClose) : base(title, onClose) =>
        Add(new ScrollView { (_lines = new Column(Space.Small).Padded(Space.Medium)) }.Fill());

    protected static KitButton Command(string caption, Action onClick) =>
        new KitButton(ButtonStyle.Navigate, onClick, caption) { Caption = { Style = TextStyles.Caption } }.Named(caption);

    protected static TextField Field(string text = "") => new("Kit/inset", TextStyles.Body) { Text = text };

    protected static Chooser Choice(IReadOnlyList<string> options) => new("Kit/inset", TextStyles.Body, options);

    protected static Label Note(string text = "") => new Label(TextStyles.OnNight, text).Wrapped();

    /// <summary>Adds a line whose width the widgets share equally.</summary>
    protected void AddLine(params Widget[] widgets)
    {
        float width = (LineWidth + Space.Small) / widgets.Length - Space.Small;
        _lines.Add(new Row(Space.Small) { widgets.Select(widget => widget is Label ? widget.Wide(width) : widget.Sized(width, LineHeight)) });
    }
}
