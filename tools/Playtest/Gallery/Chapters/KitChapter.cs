/*
 * Lays the interface kit out on sample pages and photographs each, with no game window involved.
 * Shoot puts one root widget on a high layer, and its local Take swaps the pages under that root,
 * so only one page is up at a time. The other methods build the pages or parts of them, and
 * several share Stat and Ignore. Pages are made of real kit widgets, so a change to a widget shows
 * up here without any edit.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>Every piece of the kit in every state, with sample texts.</summary>
internal sealed class KitChapter : IGalleryChapter
{
    /// <summary>
    /// The layer order given to the page's root, meant to be higher than that of the game's own
    /// windows so that none covers the samples.
    /// </summary>
    private const int AboveEveryWindow = 1000;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        var root = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, AboveEveryWindow) });

        Take("controls", Controls(), pressing: "Pressed");
        Take("list", List());
        Take("dialog", new Panel { List(), Question() });
        Take("celebration", Party(hidesScreen: true));
        // The game under the shade is a flat colour, in the window around the screen too.
        Take("celebration-shaded", new Panel { new Box(Palette.Gain).Fill().Continued(), Party(hidesScreen: false) });

        // Replaces the page, lets it settle for two seconds, and takes the picture. When a widget
        // name is given, the press starts after the settling, because the widget needs its final
        // place on the screen before its centre is read.
        void Take(string name, Widget page, string? pressing = null)
        {
            root.DestroyChildren();
            root.Add(page);
            game.Run(seconds: 2);
            if (pressing is not null)
                game.Press(game.Widget(pressing).ScreenRect.Center);
            photographer.Take(game, $"kit-{name}");
            // Let go only after the shot, so the button is still held down in it, and before the
            // next page replaces the pressed widget.
            game.Release();
        }
    }

    /// <summary>
    /// Gathers the small controls on one page, from the buttons at the top to the switches, badges
    /// and bars of Marks at the bottom. The swatches come from the Tone enum itself, so a new tone
    /// appears without an edit here.
    /// </summary>
    private static FullScreenFrame Controls() => new("Controls", Ignore)
    {
        new Column(Space.Medium)
        {
            Buttons(),
            new Row(Space.Large)
            {
                new CounterPill("Icon/coin") { Text = "48.2M" },
                new CounterPill("Icon/cash", onAdd: Ignore) { Text = "1,250" },
                new SideButton(Tone.Blue, "Icon/tasks", Ignore, "Tasks") { RedPoint = { Active = true } },
                new SideButton(Tone.Yellow, "Icon/gift", Ignore, "2h 14m"),
            },
            new Row(Space.Small) { Enum.GetValues<Tone>().Select(Swatch) },
            new Row(Space.Medium)
            {
                new SpeechBubble(480, "Drag one kart onto the other!", tailAt: 0.25f),
                new Image("Kit/plate") { new Label(TextStyles.Amount, "48.2M") }.Sized(240, 140),
                new Image("Kit/toast") { new Label(TextStyles.Caption, "No free lot") }.Sized(260, 96),
            },
            new Widget().High(100),
            Marks(),
        }.Docked(Anchor.Top, y: Space.Large),
    };

    /// <summary>
    /// Rows of buttons by kind: prices and video, then the pressed, unaffordable and locked states,
    /// then the compact sizes. The name "Pressed" is what Shoot uses to find the button it holds
    /// down, so the two must change together.
    /// </summary>
    private static Card Buttons() => new()
    {
        new Row(Space.Small)
        {
            new PriceButton(ButtonStyle.Coin, Ignore) { Caption = { Text = "2.4M" } }.Sized(320, 150),
            new PriceButton(ButtonStyle.Cash, Ignore) { Caption = { Text = "120" } }.Wide(320),
            new VideoButton(Ignore, "FREE").Sized(320, 112),
        },
        new Row(Space.Small)
        {
            new KitButton(ButtonStyle.Confirm, Ignore, "Pressed") { Name = "Pressed" }.Wide(320),
            new KitButton(ButtonStyle.Coin, Ignore, "9.9B", "Icon/coin") { Affordable = false }.Wide(320),
            new KitButton(ButtonStyle.Confirm, Ignore, "Locked") { Clickable = false }.Wide(320),
        },
        new Row(Space.Small)
        {
            new KitButton(ButtonStyle.Destructive, Ignore, "Dismantle").Compact(320, 104),
            new KitButton(ButtonStyle.Featured, Ignore, "Cast", "Icon/boost").Compact(320),
            new KitButton(ButtonStyle.Navigate, Ignore, "Go").Compact(320, 84),
        },
    };

    /// <summary>
    /// Pairs each switch position with its clickable and locked form, and shows the radio mark both
    /// on and off. The bars cover a middling, a nearly empty and a full value.
    /// </summary>
    private static Card Marks() => new(Space.Medium)
    {
        new TabBar(_ => { },
            new Tab("All", "Icon/all"), new Tab("Speed") { RedPoint = { Active = true } }, new Tab("", "Icon/coin")),
        new Row(Space.Medium)
        {
            new KitSwitch { IsOn = true },
            new KitSwitch(),
            new KitSwitch { IsOn = true, Clickable = false },
            new KitSwitch { Clickable = false },
            new RadioMark { IsOn = true },
            new RadioMark(),
        },
        new Row(Space.Medium)
        {
            new LevelBadge(12),
            new Image("Kit/plus"),
            new Image("Kit/tick"),
            new Image("Kit/arrow_up"),
            new Image("Kit/arrow_right"),
        },
        new Row(Space.Small) { Bar(Tone.Teal, 60, 0.62f), Bar(Tone.Orange, 48, 0.04f), Bar(Tone.Green, 28, 1) },
        new Inset { new IconLabel("Icon/clock", TextStyles.Body, "Lasts 60s") },
    };

    private static Column Swatch(Tone tone) => new(Space.Small) { new Well(tone, 92), new Tag(tone, "x2") };

    /// <summary>
    /// The percent is a fraction from 0 to 1. At 0.04 the filled part of a 320 wide bar is only
    /// 12.8 wide, less than that bar's height of 48, which tests how a tiny fill is drawn.
    /// </summary>
    private static UIProgressBar Bar(Tone tone, float height, float percent)
    {
        var bar = new UIProgressBar(tone, 320, height);
        bar.SetPercent(percent);
        return bar;
    }

    /// <summary>
    /// Every sample stat is filled to 0.55; only icon, name, tone and width vary. The width is a
    /// parameter because list rows pass what is left beside their picture, while the celebration
    /// passes 780.
    /// </summary>
    private static StatBar Stat(string icon, string name, Tone tone, float width)
    {
        var stat = new StatBar(icon, name, tone, width);
        stat.Bar.SetPercent(0.55f);
        return stat;
    }

    /// <summary>
    /// Builds a fresh list on each call, which lets both the list page and the dialog page use it
    /// without sharing widgets. Normal rows stand around the selected and locked ones for
    /// comparison.
    /// </summary>
    private static FullScreenFrame List()
    {
        var list = new ListFrame().Fill(Space.Medium - 6);
        foreach (var look in (RowLook[])[RowLook.Normal, RowLook.Selected, RowLook.Locked, RowLook.Normal, RowLook.Normal])
            list.Add(Entry(look));
        return new FullScreenFrame("List", Ignore) { list };
    }

    private static ListRow Entry(RowLook look)
    {
        // Rest is the row's inner width less the picture and one medium gap, so picture, gap and
        // column together fill the row exactly. The stats and the button take the same width to
        // line up.
        const float Side = 340, Rest = ListRow.InnerWidth - Side - Space.Medium;
        // A locked row changes in three places besides its look: the well turns grey, the map is
        // tinted with ink, and the button stops being clickable.
        bool locked = look == RowLook.Locked;
        var row = new ListRow
        {
            new Well(locked ? Tone.Grey : Tone.Yellow, Side)
            {
                new Image("Icon/map").Sized(240).Tinted(locked ? Palette.Ink : Color.White),
                new LevelBadge(7).Docked(Anchor.BottomLeft, Space.Small, Space.Small),
            },
            new Column(Space.Small)
            {
                new Label(TextStyles.Name, $"{look}"),
                Stat("Icon/coin", "Income", Tone.Orange, Rest),
                Stat("Icon/speed", "Speed", Tone.Teal, Rest),
                new KitButton(ButtonStyle.Coin, Ignore, "18.6M", "Icon/coin") { Clickable = !locked }.Wide(Rest),
            }.Aligned(Anchor.Left),
        };
        row.Look = look;
        return row;
    }

    /// <summary>
    /// A small confirming dialog. It is added after a list in the same panel, so the picture shows
    /// it with content behind.
    /// </summary>
    private static Dialog Question() => new("Unlock track", Ignore)
    {
        new RewardTile(Tone.Purple, "Icon/map"),
        new Label(TextStyles.Body, "Open Pine Pass?"),
        new KitButton(ButtonStyle.Coin, Ignore, "250M", "Icon/coin"),
    };

    /// <summary>
    /// The same celebration serves both pictures. With hidesScreen true it stands alone; with false
    /// the caller puts a flat colour under it, so the shade can be judged.
    /// </summary>
    private static Celebration Party(bool hidesScreen)
    {
        var party = new Celebration("New vehicle!", hidesScreen)
        {
            new Card { Stat("Icon/coin", "Income", Tone.Orange, 780), Stat("Icon/speed", "Speed", Tone.Teal, 780) },
            new Row
            {
                new RewardTile(Tone.Teal, "Icon/capacity", "+1", "Runners"),
                new RewardTile(Tone.Blue, "Icon/lot", "+1", "Lot"),
                new RewardTile(Tone.Pink, "Icon/cash", "x10", "Bonus"),
            },
            new VideoButton(Ignore, "Collect x2").Wide(580),
        };
        party.Stage.Add(new Image("Icon/gift").Sized(400).Docked(Anchor.Bottom));
        return party;
    }

    /// <summary>
    /// Stands in for every click handler on these pages, so pressing a sample changes nothing.
    /// </summary>
    private static void Ignore() { }
}
