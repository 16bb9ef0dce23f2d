/*
 * Builds the widgets of the star map once and keeps those that change later in fields. BuildLayout
 * makes one page and one dot for each planet, sets them in a full-screen frame with arrows and a
 * footer, and puts the receipt of a bulk collection beside that frame. The handlers passed to the
 * buttons are in the other halves of the class, which also fill the names, dots and arrows made
 * here.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.World.BigMap;

public sealed partial class UIBigMapMain
{
    private const float FooterHeight = 356;
    private const float ButtonWidth = 492;
    private const float ButtonHeight = 144;
    private const float ArrowRise = 100;

    /// <summary>
    /// Null until BuildLayout has run, like the fields below; Start and the refreshes use them
    /// without a check.
    /// </summary>
    private PageView _pageView = null!;
    private Label _txtPlanetName = null!;
    private Image[] _pageDots = null!;
    private Button _btnToLeft = null!;
    private Button _btnToRight = null!;
    private KitButton _btnBatPromote = null!;
    private KitButton _btnBatCollect = null!;
    private UIBatCollectOfflineProfitMain _subpanelBatCollectOffline = null!;

    protected override Widget BuildLayout()
    {
        var banner = new Ribbon().Scaled(0.85f);
        _txtPlanetName = banner.Title;
        _pageView = new PageView { sensitivity = 3 };
        // Loops and not queries, whose code over the planets' ids the runtime would compile only at their first call, on
        // the frame that opens the map.
        _pageDots = new Image[Configures.planet.Count];
        // A page takes its planet by position in the table, while OpenBigMap and PageChanged
        // convert between page and planet by 1: page 0 is planet 1. The table must therefore list
        // the ids 1, 2, 3 and on, in order and without gaps.
        for (int page = 0; page < _pageDots.Length; page++)
        {
            _pageDots[page] = new Image("BigMap/page_dot");
            _pageView.Add(new UIMainLand(this, Configures.planet.GetAt(page).Key));
        }

        // The negative top inset stretches the pages upwards by the height of the header, while
        // the other parts are docked to the frame's edges.
        var frame = new FullScreenFrame(Configures.GetInfo(BigMapTexts.Title), CloseBigMap)
        {
            _pageView.Fill(new Insets(Top: -FullScreenFrame.HeaderHeight)),
            banner.Docked(Anchor.Top, y: 36),
            Arrow(-1, "btnToLeft", out _btnToLeft).Docked(Anchor.Left, Space.Small, ArrowRise),
            Arrow(1, "btnToRight", out _btnToRight).Docked(Anchor.Right, Space.Small, ArrowRise),
            new Row(Space.Small).With(_pageDots).Docked(Anchor.Bottom, y: FooterHeight + Space.Medium),
            BuildFooter().Blocking().High(FooterHeight).FillWidth(Anchor.Bottom),
        };
        // The receipt is a sibling of the frame and not part of a page, so it can be shown and
        // hidden while the map stays as it is.
        _subpanelBatCollectOffline = new UIBatCollectOfflineProfitMain(OnClickButton_CloseBatCollectOfflineProfitPanel);
        return new Panel { frame, _subpanelBatCollectOffline };
    }

    /// <summary>
    /// Writes the multiple after the text, such as "x2", from the same constant that the bulk
    /// collection passes on, so label and payout change together.
    /// </summary>
    private static string Doubled(int textId) => $"{Configures.GetInfo(textId)} x{OfferMultiple}";

    private static KitButton InFooter(KitButton button, string name) => button.Guided(name).Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// The offset is both the step in pages and the horizontal scale: -1 goes back a page and
    /// mirrors the picture, 1 goes forward and leaves it as drawn. UpdateArrowStatus switches the
    /// inner button, not the widget around it.
    /// </summary>
    private Widget Arrow(int offset, string name, out Button button)
    {
        button = new IconButton("BigMap/page_arrow", () => OnClickButton_SwitchPlanet(offset)).Named(name);
        return new Widget { button.Anchored(Anchor.Center) }.Sized(button.Width, button.Height).Scaled(offset, 1);
    }

    /// <summary>
    /// Only the two video buttons are kept in fields, because Start registers them to follow the
    /// state of their ads.
    /// </summary>
    private Image BuildFooter() => new("BigMap/footer")
    {
        new Column(Space.Small)
        {
            new Row(Space.Medium)
            {
                (_btnBatPromote = InFooter(
                    new VideoButton(OnClickButton_BulkAdsPromote, Doubled(BigMapTexts.BoostAll)), "btnBatPromote")),
                (_btnBatCollect = InFooter(
                    new VideoButton(OnClickButton_BatCollectOfflineProfit, Doubled(BigMapTexts.CollectAll)), "btnBatCollect")),
            },
            new Row(Space.Medium)
            {
                InFooter(new KitButton(ButtonStyle.Navigate, OnClickButton_OpenTrackManagePanel,
                    Configures.GetInfo(BigMapTexts.Tracks), "Icon/prestige"), "btnTrackManager"),
                InFooter(new KitButton(ButtonStyle.Featured, OnClickButton_OpenAdventureMain,
                    Configures.GetInfo(BigMapTexts.Adventure), "Icon/adventure"), "btnAdventure"),
            },
        }.Anchored(Anchor.Center, y: -Space.Small),
    };
}
