using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Developer;

/// <summary>A developer's page of buttons and inputs, which scrolls when it is long. Players never meet one.</summary>
public class TestPanel : FullScreenFrame, IPopUp
{
    private const float LineWidth = 1000;
    private const float LineHeight = 100;

    private readonly Column _lines;

    public TestPanel(string title, Action onClose) : base(title, onClose) =>
        Add(new ScrollView { (_lines = new Column(Space.Small).Padded(Space.Medium)) }.Fill());

    /// <summary>A page is open for as long as it is switched on.</summary>
    public bool IsOpenPopUp => true;

    public Pressable? BackButton => CloseButton;

    public static KitButton Command(string caption, Action onClick) =>
        new KitButton(ButtonStyle.Navigate, onClick, caption) { Caption = { Style = TextStyles.Caption } }.Named(caption);

    public static TextField Field(string text = "") => new("Kit/inset", TextStyles.Body) { Text = text };

    public static Chooser Choice(IReadOnlyList<string> options) => new("Kit/inset", TextStyles.Body, options);

    public static Label Note(string text = "") => new Label(TextStyles.OnNight, text).Wrapped();

    /// <summary>A switch at the left of its share of a line.</summary>
    public static Widget Switch(out Toggle toggle, Action<bool> onChange)
    {
        toggle = new KitSwitch { HitMargin = Space.Small };
        toggle.Changed += onChange;
        return new Widget { toggle.Docked(Anchor.Left) };
    }

    /// <summary>Adds a line whose width the widgets share equally.</summary>
    public void AddLine(params Widget[] widgets)
    {
        float width = (LineWidth + Space.Small) / widgets.Length - Space.Small;
        _lines.Add(new Row(Space.Small)
        {
            widgets.Select(widget => widget is Label ? widget.Wide(width) : widget.Sized(width, LineHeight)),
        });
    }

    /// <summary>Opens a group of lines.</summary>
    public void AddHeading(string text) =>
        _lines.Add(new Label(TextStyles.Caption.In(Palette.Reward), text).Sized(LineWidth, LineHeight));

    /// <summary>Adds a widget across the whole width, such as a long text that comes and goes.</summary>
    public void AddWide(Widget widget) => _lines.Add(widget.Wide(LineWidth));
}
