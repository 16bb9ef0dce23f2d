/*
 * Gives static access to the main scene's controllers. Most are looked up in the current scene at
 * each access and created there if missing, so no reference is cached here; ads, stats and
 * settings come from their own Current instead. Init starts them all in a fixed order.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Settings;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Offers;

namespace OrbitHaulers.Game.Boot;

/// <summary>The logic controllers of the main scene, each made on first use.</summary>
public static class Controllers
{
    public static GameController game => Scene.Current.GetOrCreate<GameController>();
    public static UFOController ufo => Scene.Current.GetOrCreate<UFOController>();
    public static AdsController ads => AdsController.Current;
    public static StatsController stats => StatsController.Current;
    public static HeroController hero => Scene.Current.GetOrCreate<HeroController>();
    public static ChestController chest => Scene.Current.GetOrCreate<ChestController>();
    public static SettingsController settings => SettingsController.Current;
    public static MallController mall => Scene.Current.GetOrCreate<MallController>();
    public static MallItemViewController mallView => Scene.Current.GetOrCreate<MallItemViewController>();
    public static TriggerTipsController trigger => Scene.Current.GetOrCreate<TriggerTipsController>();

    /// <summary>
    /// Reading a property creates a missing scene controller before its Init runs, so a controller
    /// added above needs a line here too. Hero, chest and mall start after ads, stats and settings.
    /// </summary>
    public static void Init()
    {
        game.Init();
        ufo.Init();
        ads.Init();
        stats.Init();
        settings.Init();
        hero.Init();
        chest.Init();
        mall.Init();
        mallView.Init();
        trigger.Init();
    }
}
