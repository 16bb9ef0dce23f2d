namespace OrbitHaulers.Game;

/// <summary>Shows the toolkit at work until the board takes its place.</summary>
public sealed class ToolkitScreen : Widget
{
    private const string CountKey = "toolkit_count";

    private static readonly Color Ink = Color.Hex(0x23204A);
    private static readonly TextStyle Body = new(Typeface.Bold, 40, Ink);

    private static readonly string[] Icons =
        ["shop", "map", "talent", "bag", "tasks", "settings", "research", "adventure", "boost", "gift", "prestige", "clock"];

    private readonly Label _count;
    private readonly Image _bar;
    private readonly Toggle _sound;
    private readonly AudioSource _click;

    public ToolkitScreen()
    {
        _click = new AudioSource(Runtime.Audio) { Clip = Runtime.Audio.Find("Audio/YinXiao/30") };
        Add(new WidgetLayer(LayerSpace.Screen));
        Add(new Image("Kit/backdrop_space").Fill());
        Add(new Column(gap: 28)
        {
            new Label(Outlined(96), "Orbit Haulers"),
            new Column(gap: 20)
            {
                new Image("Kit/card").Fill(),
                (_count = new Label(Outlined(72))),
                new Image("Kit/bar_groove") { (_bar = new Image("Kit/bar_fill_teal").Fill(6)) }.Sized(760, 60),
                new Row(gap: 32) { new Label(Body, "Sound"), (_sound = new Toggle("Kit/switch_off", "Kit/switch_on") { IsOn = true }) },
            }.Padded(44).Wide(920),
            new ScrollView { new Column(gap: 16) { Icons.Select(IconRow) } }.Sized(920, 880),
        }.Docked(Anchor.Top, y: 70));

        var button = new Button("Kit/button_green") { new Label(Outlined(54), "Haul").At(0, 10) }.Sized(480, 148);
        button.Clicked += () => Haul(button);
        Add(button.Anchored(Anchor.Bottom, y: 300));
    }

    protected override void Start() => ShowCount();

    private static TextStyle Outlined(float size) => new(Typeface.ExtraBold, size, Color.White)
    {
        OutlineColor = Ink,
        OutlineWidth = size * 0.2f + 2,
        ShadowColor = Ink,
        ShadowDrop = size * 0.08f,
    };

    private static Widget IconRow(string name) => new Image("Kit/card")
    {
        new Image($"Icon/{name}").Docked(Anchor.Left, 36, 8),
        new Label(Body, $"The <color=#1C62CF><b>{name}</b></color> icon").Docked(Anchor.Left, 170, 8),
    }.Sized(920, 170);

    private void Haul(Button button)
    {
        Runtime.Preferences.SetInt(CountKey, Runtime.Preferences.GetInt(CountKey) + 1);
        ShowCount();
        button.StartTween("pop").Scale(new Vector2(0.9f), Vector2.One, 0.25f, Ease.BackOut);
        if (_sound.IsOn)
            _click.Play();
    }

    private void ShowCount()
    {
        int count = Runtime.Preferences.GetInt(CountKey);
        _count.Text = $"Loads hauled: {count}";
        _bar.FillAmount = count % 11 / 10f;
    }
}
