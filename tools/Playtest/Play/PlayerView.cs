using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Play;

/// <summary>
/// What a player sees at one moment: the window on top, the buttons that would take a tap, the board and the UFO.
/// </summary>
internal sealed class PlayerView
{
    /// <summary>The frame of the main screen and its toasts: never something to close.</summary>
    private static readonly HashSet<UIManager.eUIId> Hud =
    [
        UIManager.eUIId.homepage_main, UIManager.eUIId.homepage_main_low, UIManager.eUIId.scene_main,
        UIManager.eUIId.general_money_counters, UIManager.eUIId.top_buttons, UIManager.eUIId.bottom_buttons_container,
        UIManager.eUIId.side_main, UIManager.eUIId.dps_panel, UIManager.eUIId.buff_main, UIManager.eUIId.cpos_container,
        UIManager.eUIId.admin_button, UIManager.eUIId.recommend_buy_button, UIManager.eUIId.ui_effect_main,
        UIManager.eUIId.loading_main, UIManager.eUIId.fresh_guide_main, UIManager.eUIId.exit_game,
    ];

    private readonly HeadlessGame _game;

    public PlayerView(HeadlessGame game)
    {
        _game = game;
        game.Runtime.MakeCurrent();
        var shown = game.Visible<UIBase>().FindAll(window => window.IsVisible());
        Windows = [.. shown.Select(window => window.GetId())];
        Top = shown.LastOrDefault(window => !Hud.Contains(window.GetId()));
        IsWaiting = game.IsAdShowing || game.IsStoreOpen;
        IsStoreAsking = game.IsStoreOpen;
    }

    public IReadOnlyList<UIManager.eUIId> Windows { get; }

    /// <summary>The window that lies over the main screen and holds the pointer, if any.</summary>
    public UIBase? Top { get; }

    /// <summary>An ad plays, or the store asks: nothing else takes a tap.</summary>
    public bool IsWaiting { get; }

    public bool IsStoreAsking { get; }

    /// <summary>The buttons that would answer a tap now, in a window or on the main screen, those in lists included.</summary>
    public List<Pressable> Buttons(SceneObject? within) =>
        _game.Visible<Pressable>().FindAll(button => button.AcceptsPress
            && (within is null ? button.FindAbove<UIBase>() is { } owner && Hud.Contains(owner.GetId()) : button.IsWithin(within))
            && (_game.CanReach(button) || button.Parent?.FindAbove<ScrollView>() is not null));

    public static bool ShowsAlert(Pressable button) => button.FindAll<RedPoint>().Count > 0;

    public static bool IsVideo(Pressable button) => button is VideoButton || button.Name.Contains("Ads", StringComparison.Ordinal)
        || Shows(button, "Icon/video");

    /// <summary>A price in cash: the icon beside the amount.</summary>
    public static bool AsksCash(Pressable button) => button is PriceButton && Shows(button, "Icon/cash");

    /// <summary>The price of a button that shows the cash icon, as its caption gives it; none for any other button.</summary>
    public static int? CashPrice(Pressable button)
    {
        if (!Shows(button, "Icon/cash"))
            return null;

        foreach (var label in button.FindAll<Label>())
        {
            if (int.TryParse(label.Text.Replace(",", "", StringComparison.Ordinal), out int price))
                return price;
        }

        return null;
    }

    /// <summary>What the button says, as one line.</summary>
    public static string Caption(Pressable button) => string.Join('|', button.FindAll<Label>().Select(label => label.Text));

    public static bool Shows(Pressable button, string picture) =>
        button.FindAll<Image>()
            .Exists(image => image.Active && image.Sprite?.Path.EndsWith(picture, StringComparison.Ordinal) == true);

    public List<string> Texts(SceneObject within) => _game.Texts(within);

    /// <summary>The lots in view, with what stands on each.</summary>
    public List<LotView> Lots()
    {
        var lots = new List<LotView>();
        foreach (var lot in _game.Board.GetLots())
        {
            if (!lot.IsVisible())
                continue;

            var plane = lot.GetPlane();
            var status = plane?.GetPlaneStatus();
            lots.Add(new LotView(lot.GetId(), plane is null ? 0 : plane.GetLevel(),
                status == Main.ePlaneStatus.treasure_box, status == Main.ePlaneStatus.running_on_airline,
                plane is not null && status is not (Main.ePlaneStatus.idle or Main.ePlaneStatus.running_on_airline
                    or Main.ePlaneStatus.treasure_box), plane?.IsMaxLevel() ?? false));
        }

        return lots;
    }

    /// <summary>The number plate beside the start of the track: how many run, and how many may.</summary>
    public (int Running, int Places) Track =>
        (StartBelt.GetInstance().GetRunningPlanesNum(), StartBelt.GetInstance().GetStartArrowNum());

    public bool UfoFlies => UfoAnimaitonController.GetInstance().GetStatus() == Def.eUfoStatus.move;
}

/// <summary>One lot: empty when <see cref="Level"/> is 0. A busy vehicle is on its way somewhere, and cannot be taken.</summary>
internal readonly record struct LotView(int Id, int Level, bool IsBox, bool IsRunning, bool IsBusy, bool IsTop)
{
    public bool IsEmpty => Level == 0;
    public bool IsParked => Level > 0 && !IsBox && !IsRunning && !IsBusy;

    public override string ToString() => IsEmpty ? "_" : IsBox ? "box" : $"{(IsRunning ? "r" : "")}{Level}{(IsTop ? "!" : "")}";
}
