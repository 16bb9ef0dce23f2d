/*
 * Builds the widget tree of the hero window and keeps references to the parts that change at run
 * time. BuildLayout calls the other Build methods, which fill the fields as a side effect of
 * creating their widgets, so the fields are null until it has run. The list card and the scrolling
 * grid are built without an area: ShowTabs places both, and must run before the list can be laid
 * out. BuildTile stands apart from the tree, as the factory for the pool of grid tiles.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Lineup;

public sealed partial class UIHeroMain
{
    /// <summary>
    /// Keys for Configures.GetInfo, which is asked for each text once, while the widgets are built.
    /// </summary>
    private const int TitleText = 10043;
    private const int ResetText = 10145;
    private const int PassiveText = 10146;
    private const int NoHeroText = 10158;
    private const int GetHeroText = 10159;
    private const int CastText = 36852;
    private const int ShopText = 36854;
    private const int VacantText = 36855;
    private const int VacantHintText = 36856;
    private const int EmptyTabText = 36857;

    private const float CardWidth = 1032;
    /// <summary>
    /// Vertical plan of the window: the featured card spans 128 to 716, and the list starts one
    /// small gap below that.
    /// </summary>
    private const float FeaturedTop = 128;
    private const float FeaturedHeight = 588;
    private const float ListTop = FeaturedTop + FeaturedHeight + Space.Small;
    /// <summary>
    /// Room kept free under the list for the shop and activate buttons docked at the bottom.
    /// </summary>
    private const float ListBottom = 164;
    private const float TabsHeight = 96;
    private const float DetailsWidth = 664;
    private const float ActionHeight = 124;
    private const float ActionWidth = 316;
    private const float EmptyWidth = 940;

    /// <summary>
    /// One tab per icon. The position is the tab's index, and UpdateHeroInfo compares it with the
    /// number of the hero type, so reordering the icons changes which heroes a tab shows. Index 0
    /// shows the whole roster.
    /// </summary>
    private static readonly string[] TabIcons = ["Icon/all", "Icon/speed", "Icon/coin", "Icon/clock", "Icon/discount"];

    private FragmentFlight _flight = null!;
    private UIFragmentCounterGroup _uiFragmentCounterGroup = null!;
    private Button _btnClose = null!;
    private Image _imgBlackMask = null!;

    private Widget _groupHasHero = null!;
    private Widget _groupHasNoHero = null!;
    private Widget _groupPassive = null!;
    /// <summary>
    /// The large tile of the featured hero. It is not pooled and not part of m_lstContainers, so
    /// the loops over the grid's tiles pass it by.
    /// </summary>
    private UIHeroCounter m_CPosShowingCounter = null!;
    private Label _txtName = null!;
    private Label _txtColor = null!;
    private Label _txtSkillDesc = null!;
    private Label _txtDuration = null!;
    private Label _txtPassiveFuncDesc = null!;
    private Image _imgSkillIcon = null!;
    private Image _imgCanUpgrade = null!;
    private UIProgressBar _pbTime = null!;
    private KitButton _btnCut = null!;
    private KitButton _btnUpgrade = null!;
    private KitButton _btnResetSkill = null!;
    private KitButton _btnCastSkill = null!;

    private Image _imgMainListBg = null!;
    private Widget _grouptabButtons = null!;
    private Widget _groupCategory = null!;
    private UITabButton[] m_aryTabButtons = null!;
    private ScrollView _objScrollView = null!;
    private Grid _objGridGroup = null!;
    /// <summary>
    /// A single frame shared by the whole grid; UpdateSelectedStatus moves it onto the selected
    /// tile.
    /// </summary>
    private Image _groupSelected = null!;
    private Widget _groupEmptyTab = null!;
    private Widget _groupNoHero = null!;
    private KitButton _btnGoToShop = null!;

    private Widget _objGroupBottom = null!;
    private KitButton _btnActivate = null!;
    private RedPoint _flagShop = null!;

    protected override Widget BuildLayout()
    {
        // The order of the children matters: the shade comes after the list card, the empty-roster
        // panel and the shop button, and so covers them, while the top bar, the featured card, the
        // grid and the activate button come later and stay above it. Tiles therefore need a shade
        // of their own, which SetBlackMaskVisible switches.
        var frame = new FullScreenFrame(Configures.GetInfo(TitleText), OnClickButton_Close)
        {
            BuildListCard(),
            BuildNoHero(),
            (_objGroupBottom = BuildShopButton()),
            (_imgBlackMask = new Image("Hero/panel_shade").Fill().Inactive()),
            BuildTopBar(),
            BuildFeatured(),
            BuildGrid(),
            (_btnActivate = new KitButton(ButtonStyle.Confirm, OnClickButton_ActivateHero).Guided("btnActivate")
                .Wide(700).Docked(Anchor.BottomRight, Space.Medium, Space.Medium)),
        };
        _btnClose = frame.CloseButton;
        // The flight takes the counter group that BuildTopBar creates, so it can only be
        // constructed once the frame has been filled. As the last child it passes over the whole
        // window.
        return new Panel { frame, (_flight = new FragmentFlight(_uiFragmentCounterGroup)) };
    }

    /// <summary>
    /// The area shared by the list card, the grid and the empty-roster panel. Callers choose the
    /// top, and override the bottom where they need another one.
    /// </summary>
    private static Insets ListArea(float top) => new(Space.Medium, top, Space.Medium, ListBottom);

    /// <summary>
    /// Runs only when the pool needs a new tile. The click handler is attached here and not when a
    /// tile is taken, because a reused tile would otherwise gain one more handler each time and
    /// answer a click repeatedly.
    /// </summary>
    private static UIHeroCounter BuildTile()
    {
        var tile = new UIHeroCounter();
        tile.BtnClickHero.Clicked += tile.OnClickMe;
        return tile;
    }

    private Widget BuildTopBar() => new Widget
    {
        (_uiFragmentCounterGroup = new UIFragmentCounterGroup().Docked(Anchor.Left)),
        new KitButton(ButtonStyle.Navigate, OnClickButton_OpenFragmentIntroPanel, "?")
            .Named("btnFragmentIntro").Sized(92, 100).Docked(Anchor.Right),
    }.Sized(CardWidth, 100).Docked(Anchor.Top, y: 18);

    /// <summary>
    /// The occupied and the vacant view share one card and lie in the same place, so only one of
    /// them should be active at a time. Three buttons of 316 take 948 of the card's 1032 before
    /// gaps; a fourth would need 1264, so not all four fit side by side.
    /// </summary>
    private Image BuildFeatured() => new Image("Kit/card")
    {
        (_groupHasHero = new Widget { BuildFeaturedTile(), BuildDetails() }.Fill()),
        (_groupHasNoHero = BuildVacancy()),
        new Row(Space.Medium - 6)
        {
            (_btnCut = new KitButton(ButtonStyle.Destructive, OnClickButton_Cut, Configures.GetInfo(CommonTexts.TradeIn))
                .Named("btnCut").Sized(ActionWidth, ActionHeight)),
            (_btnUpgrade = new KitButton(ButtonStyle.Confirm, OnClickButton_Upgrade, Configures.GetInfo(CommonTexts.Upgrade))
            {
                (_imgCanUpgrade = new Image("Kit/arrow_up").Anchored(Anchor.TopRight, -20, -8)),
            }.Guided("btnUpgradeHero").Sized(ActionWidth, ActionHeight)),
            (_btnResetSkill = new VideoButton(OnClickButton_ResetSkill, Configures.GetInfo(ResetText))
                .Named("btnResetSkill").Sized(ActionWidth, ActionHeight)),
            (_btnCastSkill = new KitButton(ButtonStyle.Featured, OnClickButton_CastSkill, Configures.GetInfo(CastText))
                .Named("btnCastHeroSkill").Sized(ActionWidth, ActionHeight)),
        }.Docked(Anchor.Bottom, y: 36),
    }.Sized(CardWidth, FeaturedHeight).Docked(Anchor.Top, y: FeaturedTop);

    private UIHeroCounter BuildFeaturedTile()
    {
        // A width of 306 gives a height of 306 + 64 = 370. From its top at 30 the tile ends at
        // 400, and the buttons start at 588 - 36 - 124 = 428, which leaves 28 between them. Check
        // this sum before changing any of the sizes.
        m_CPosShowingCounter = new UIHeroCounter(width: 306);
        // This tile only displays a hero, so its button must not catch the pointer; it has no
        // click handler either, unlike the tiles from BuildTile.
        m_CPosShowingCounter.BtnClickHero.TakesPointer = false;
        return m_CPosShowingCounter.Docked(Anchor.TopLeft, Space.Medium, 30);
    }

    /// <summary>
    /// The column of 664 and the tile of 306 leave 62 of the card's width for margins. In the first
    /// line the name may take 464 and the colour 180, so long texts still keep 20 between them.
    /// </summary>
    private Column BuildDetails() => new Column(Space.Small)
    {
        new Widget
        {
            (_txtName = new Label(TextStyles.Name).AtMost(DetailsWidth - 200).Docked(Anchor.Left)),
            (_txtColor = new Label(TextStyles.Heading).AtMost(180).Docked(Anchor.Right)),
        }.Sized(DetailsWidth, 68),
        new Column(Space.Small)
        {
            new Image("Kit/inset").Fill(),
            new Row(Space.Small)
            {
                (_imgSkillIcon = new Image().Sized(100)),
                new Column
                {
                    (_txtSkillDesc = new Label(TextStyles.Heading).AtMost(DetailsWidth - 152)),
                    (_txtDuration = new Label(TextStyles.Secondary).AtMost(DetailsWidth - 152)),
                }.Aligned(Anchor.Left),
            }.Aligned(Anchor.Left).Wide(DetailsWidth - Space.Large),
            (_pbTime = new UIProgressBar(Tone.Teal, DetailsWidth - Space.Large)),
        }.Sized(DetailsWidth, 184),
        (_groupPassive = new Image("Kit/inset")
        {
            new Column
            {
                new Label(TextStyles.Secondary, $"{Configures.GetInfo(PassiveText)}: "),
                (_txtPassiveFuncDesc = new Label(TextStyles.Body.In(Palette.GainOnCream)).AtMost(DetailsWidth - 48)),
            }.Aligned(Anchor.Left).Docked(Anchor.Left, Space.Medium),
        }.Sized(DetailsWidth, 104)),
    }.Docked(Anchor.TopRight, Space.Medium, Space.Medium);

    /// <summary>
    /// Shown in place of the tile and details. The well of 320 and the texts of 580 take 900 of the
    /// card's 1032, before the gap between them.
    /// </summary>
    private static Row BuildVacancy() => new Row(Space.Large)
    {
        new Well(Tone.Grey, 320)
        {
            new Image("Hero/HeroMainAvatar/hero1_color1") { Silhouette = true }.Tinted(Palette.Secondary).Sized(280),
        },
        new Column(Space.Small)
        {
            new Label(TextStyles.Name, Configures.GetInfo(VacantText)).Wrapped().Wide(580),
            new Label(TextStyles.Body, Configures.GetInfo(VacantHintText)).Wrapped().Wide(580),
        },
    }.Docked(Anchor.Top, y: 56);

    private Image BuildListCard()
    {
        // Must be filled before SelectTab runs, since that indexes the array with the current tab.
        m_aryTabButtons = [.. TabIcons.Select(BuildTab)];
        // With its bottom edge pinned to the top of the card, the row stands above the card
        // instead of inside it. That is why ShowTabs has to move the card down to make room.
        _groupCategory = new Row(Space.Small).Pivoted(Anchor.Bottom).Anchored(Anchor.Top, y: -TabBar.Overlap);
        foreach (var tab in m_aryTabButtons)
            _groupCategory.Add(tab);

        // The tab row and the empty-tab notice are children of the card, so hiding the card hides
        // them as well. The grid is not, and has to be placed and hidden separately.
        return _imgMainListBg = new Image("Kit/card")
        {
            (_grouptabButtons = new Widget { _groupCategory }.Fill()),
            (_groupEmptyTab = BuildEmptyTab()),
        };
    }

    private static EmptyState BuildEmptyTab()
    {
        var showpiece = new Well(Tone.Grey, 240)
        {
            new Image("Hero/HeroMainAvatar/hero1_color1") { Silhouette = true }.Tinted(Palette.Ink).Sized(210),
        };
        return new EmptyState(showpiece, Configures.GetInfo(EmptyTabText), Configures.GetInfo(GetHeroText), EmptyWidth,
            onCream: true);
    }

    /// <summary>
    /// The index parameter is captured separately for each tab, so a click reports the tab's own
    /// position.
    /// </summary>
    private UITabButton BuildTab(string icon, int index)
    {
        var tab = new UITabButton(icon, () => OnClickTab(index)).Named($"tabHero{index}").Wide(180);
        tab.SetIndex(index);
        return tab;
    }

    /// <summary>
    /// Four tiles of 228 take 912 of the 984, leaving 72 for the three gaps. The selection frame
    /// follows the grid inside the scrolled content, so it lies over the tiles and scrolls along
    /// with them.
    /// </summary>
    private ScrollView BuildGrid() => _objScrollView = new ScrollView
    {
        new Column
        {
            (_objGridGroup = new Grid(columns: 4, gapX: Space.Medium, gapY: Space.Medium).Aligned(Anchor.TopLeft).Wide(984)),
            (_groupSelected = new Image("Hero/selected_frame").Anchored(Anchor.Center).Inactive()),
        },
    }.Padded(Insets.Symmetric(0, Space.Medium));

    /// <summary>Without tabs, the list takes their room.</summary>
    private void ShowTabs(bool visible)
    {
        // Keeps scrolled tiles off the edge of the card.
        const float Rim = 8;
        // The card starts at 716 plus the small gap, and 96 lower when the tabs stand above it.
        float top = ListTop + (visible ? TabsHeight : 0);
        _groupCategory.Active = visible;
        _imgMainListBg.Fill(ListArea(top));
        // The grid is no child of the card, so its area is worked out from the same top. The
        // bottom inset also leaves out the card's lip, which keeps tiles on the face of the card.
        _objScrollView.Fill(ListArea(top + Rim) with { Bottom = ListBottom + Card.LipHeight + Rim });
    }

    private Widget BuildNoHero()
    {
        var showpiece = new Widget
        {
            new Rays(560),
            new Well(Tone.Red, 350) { new Image("Hero/HeroMainAvatar/hero1_color4").Sized(330) },
        }.Sized(480, 440);

        // Reaches almost to the bottom of the window instead of stopping at ListBottom, because
        // SetNoHero hides the shop and activate buttons whenever this panel shows.
        return _groupNoHero = new Widget
        {
            new Image("Kit/list_frame").Fill(),
            new Column(Space.Large)
            {
                new EmptyState(showpiece, Configures.GetInfo(NoHeroText), Configures.GetInfo(GetHeroText), EmptyWidth),
                (_btnGoToShop = new KitButton(ButtonStyle.Featured, OnClickButton_NoHeroGoToShop,
                    Configures.GetInfo(ShopText), "Icon/shop").Named("btnGoToShop")),
            },
        }.Fill(ListArea(ListTop) with { Bottom = Space.Medium });
    }

    /// <summary>
    /// The red point is switched by SetFreeBoxRedPoint and tinted by SetBlackMaskVisible. The
    /// button as a whole is hidden through _objGroupBottom, which BuildLayout sets to the widget
    /// returned here.
    /// </summary>
    private KitButton BuildShopButton() =>
        new KitButton(ButtonStyle.Navigate, OnClickButton_Shop, Configures.GetInfo(ShopText), "Icon/shop")
        {
            (_flagShop = new RedPoint()),
        }.Named("btnHeroShop").Wide(308).Docked(Anchor.BottomLeft, Space.Medium, Space.Medium);
}
