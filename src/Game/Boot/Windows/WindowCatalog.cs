using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Heroes.Dialogs;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.LevelUp;
using OrbitHaulers.Game.World.NewLevel;
using OrbitHaulers.Game.World.Offline;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Prestige;
using static OrbitHaulers.Game.UI.Windows.UIManager;
using static OrbitHaulers.Game.UI.Windows.WindowEntry;

namespace OrbitHaulers.Game.Boot.Windows;

/// <summary>Every window that <see cref="UIManager"/> can create, one to a line, and the ones it refreshes.</summary>
public static class WindowCatalog
{
    public static IReadOnlyList<WindowEntry> Entries { get; } =
    [
        Resident<UIRoot>(1, eUIId.homepage_main, hidden: false, root: AsRoot),
        Resident<UIRoot_Low>(2, eUIId.homepage_main_low, hidden: false, root: OwnLayer),
        Resident<UIOfflineProfit>(3, eUIId.offline_profit, opener: window => window.OpenOfflineProfitMain()),
        OnDemand<UIPlayerLevelUpPanel>(eUIId.player_level_up, window => window.OpenPlayerLevelUpMain()),
        Resident<UISceneMain>(4, eUIId.scene_main, hidden: false),
        Resident<UITanGeCheMain>(5, eUIId.tangeche_main),
        Resident<UIExitGame>(6, eUIId.exit_game),
        Resident<UIAds>(7, eUIId.ads_main),
        Resident<UILoading>(8, eUIId.loading_main, root: OwnLayer),
        Resident<UIUnlockNewLevel>(9, eUIId.unlock_new_level),
        Resident<UIUfoMain>(10, eUIId.ufo_main),
        Resident<UITaskMain>(11, eUIId.task, opener: window => window.OpenTaskMain()),
        Resident<UICommonReward>(12, eUIId.common_reward),
        Resident<UIRandomLevelUpMain>(13, eUIId.random_level_up_main),
        Resident<UIEffectMain>(14, eUIId.ui_effect_main),
        Resident<UIFreshGuideMain>(15, eUIId.fresh_guide_main, hidden: false),
        Resident<UIGetFreeAutoMain>(16, eUIId.get_free_auto_main),
        Resident<UIDialogMain>(17, eUIId.dialog_main),
        Resident<UISettingsMain>(18, eUIId.settings_main),
        Resident<UICommonConfirm>(19, eUIId.common_confirm),
        Resident<UIUnlockMain>(20, eUIId.unlock_main),
        Resident<UIJuHuaMain>(21, eUIId.juhua_main),
        Resident<UIAdsTest>(22, eUIId.ads_test),
        Resident<UISideMain>(23, eUIId.side_main, hidden: false),
        Resident<UIRechargeMain>(25, eUIId.recharge_main,
            opener: window => window.OpenMain(UIShopMainScrollID.Default, isForceScroll: false)),
        Resident<UIRemoveInterAdsMain>(24, eUIId.remove_inter_ads),
        FirstRequest<UIShopMallSubMain>(eUIId.shop_sub_main),
        FirstRequest<UIShopConfirm>(eUIId.shop_confirm),
        FirstRequest<UIRechargeGiftMain>(eUIId.recharge_gift),
        FirstRequest<UITracksManager>(eUIId.tracks_manager),
        FirstRequest<UITalentShopMain>(eUIId.talent_shop_main, window => window.OpenTalentShopMain()),
        FirstRequest<UIShopMallMain>(eUIId.shoppinmall_main,
            window => window.OpenMain(UIShopMainScrollID.Default, isForceScroll: false)),
        FirstRequest<UIItemBagMain>(eUIId.itembag_main, window => window.OpenItemBagMain()),
        FirstRequest<UIHeroMain>(eUIId.hero_main, window => window.OpenHeroMain()),
        FirstRequest<UIPrestige>(eUIId.prestige_panel, window => window.OpenPrestigeMainUI(0)),
        FirstRequest<UIAdminMain>(eUIId.admin_main),
        FirstRequest<UIChestRewardsMain>(eUIId.chest_rewards_main),
        OnDemand<UIAdventureMain>(eUIId.adventure_main),
        OnDemand<UIBuffDetailMain>(eUIId.buff_detail_main),
        OnDemand<UIUnlockPlanetMain>(eUIId.planet_unlock_panel, window => window.OpenUnlockPlanetMain()),
        FirstRequest<UIHeroCut>(eUIId.hero_cut_panel),
        FirstRequest<UIHeroLevelUp>(eUIId.hero_levelup_panel),
        FirstRequest<UIHeroFragmentIntro>(eUIId.hero_fragment_intro),
        FirstRequest<UIBigMapMain>(eUIId.bigmap_main, window => window.OpenBigMap()),
    ];

    /// <summary>
    /// The windows whose code <see cref="WindowPreparation"/> compiles ahead, by their namespaces: the slowest to open first,
    /// then the rest.
    /// </summary>
    public static IReadOnlyList<Type> PreparedAhead =>
    [
        typeof(UIBigMapMain), typeof(UIHeroMain), typeof(UIShopMallMain), typeof(UIAdventureMain), typeof(UIRechargeMain),
        typeof(UIItemBagMain), typeof(UITalentShopMain), typeof(UITanGeCheMain), typeof(UIChestRewardsMain),
        typeof(UIPrestige), typeof(UITaskMain), .. Entries.Select(entry => entry.Class),
    ];

    /// <summary>
    /// The pictures that <see cref="WindowPreparation"/> decodes ahead, as far as they fit, the most needed first: the map's on
    /// the player's planet and the frame of the full-screen windows; the night sky and the burst of light of the great
    /// moments, the chest's opening among them, which are the slowest of all to decode; then the adventures' scene and the
    /// shop's chests.
    /// </summary>
    public static IEnumerable<PictureAhead> PicturesAhead(int planetId) =>
    [
        $"BigMap/page_{planetId}", "Kit/backdrop_space",
        .. Enumerable.Range(1, UIMainLand.Islands).Select(track => $"BigMap/BigMapBlock/BigMapBlock_{planetId}{track}"),
        "BigMap/foundation_current", "BigMap/foundation_unlocked", "BigMap/foundation_locked", "BigMap/footer",
        "BigMap/page_arrow", "BigMap/page_dot", "BigMap/trail_dot", "Kit/ribbon", "Kit/window_header", "Kit/close",
        "Kit/tag_orange", "Kit/tag_purple", "Icon/adventure",
        new("Kit/celebration_rays", Celebration.BurstSide), "Kit/backdrop_celebration", "Kit/glow", "Kit/podium",
        "Effect/flash", "Effect/ring",
        "Adventure/sky", "Adventure/planet_near", "Adventure/planet_far", "Adventure/ship2", "Adventure/AdventureCounterBg2",
        "Shop/section_title",
        .. Enumerable.Range(1, ShopChests).SelectMany(chest => (string[])[
            $"Shop/chest/chest_{chest}", $"Shop/chest/chest_shadow_{chest}", $"Shop/chest/chest_border_{chest}",
            $"Shop/chest/chest_title_{chest}", $"Shop/chest/chest_icon_{chest}"]),
    ];

    /// <summary>
    /// The skies that the full-screen windows and the great moments go on with beside the screen, whose softened surround
    /// <see cref="WindowPreparation"/> makes ahead: in a wide window it was most of their first opening.
    /// </summary>
    public static IReadOnlyList<string> SurroundsAhead { get; } = [FullScreenSurround.NightSky, Celebration.SkyBeside];

    /// <summary>The kinds of chest that the shop offers.</summary>
    private const int ShopChests = 3;

    /// <summary>The one-second refresh of <see cref="UIManager.MainLoop"/>, in order, of whichever of them exist.</summary>
    public static IReadOnlyList<Action> Refreshes { get; } =
    [
        () => Find<UIRoot>()?.MainLoop(),
        () => Find<UITopButtons>()?.MainLoop(),
        () => Find<UITanGeCheMain>()?.MainLoop(),
        () => Find<UIAdminMain>()?.MainLoop(),
        () => Find<UIItemBagMain>()?.MainLoop(),
        () => Find<UIAds>()?.MainLoop(),
        () => Find<UIAdventureMain>()?.MainLoop(),
        () => Find<UIRecommendButton>()?.MainLoop(),
        () => Find<UIUnlockNewLevel>()?.MainLoop(),
        () => Find<UIBuffMain>()?.MainLoop(),
        () => Find<UIDpsMain>()?.MainLoop(),
        () => Find<UICPosButtonsContainer>()?.MainLoop(),
        () => Find<UIRechargeGiftMain>()?.MainLoop(),
        () => Find<UISideMain>()?.MainLoop(),
        () => Find<UIHeroMain>()?.MainLoop(),
        () => Find<UIBottomButtonsContainer>()?.Mainloop(),
    ];
}
