/*
 * Photographs the hero window as its contents grow: no heroes, three unplaced ones, a full roster,
 * a chosen hero, an activated one and a skill cooling down. Those shots share one game, and each
 * depends on the taps and heroes before it. A separate game with its own roster supplies the
 * picture of an empty tab.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class HeroPanelChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // That game is disposed when the method returns, before the one below starts, so the two
        // do not overlap.
        ShootEmptyTab(photographer);
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        var window = UIManager.Get<UIHeroMain>();
        window.OpenHeroMain();
        Take("empty");

        foreach (int kind in Configures.hero.Keys.Take(3))
            Controllers.hero.GenerateHero(kind, 0);
        Take("vacant");

        // Index() counts from 0 after the three skipped kinds, and the remainder keeps the second
        // argument between 0 and 6: the eighth hero here has index 7 and gets 0 again.
        foreach (var (index, kind) in Configures.hero.Keys.Skip(3).Index())
            Controllers.hero.GenerateHero(kind, index % 7);
        game.User.GetHR().SetFragmentCount(HeroColor.Red, 86);
        game.Tap(window.GetHeroCounterByIndex(1)!.BtnClickHero);
        Take("selected");

        game.Tap(window.GetActivateButton());
        Take("active");

        game.Tap("btnCastHeroSkill");
        game.Sleep(TimeSpan.FromMinutes(10));
        game.Run(seconds: 2);
        // Opened again after the ten minutes away, so the shot does not rely on the window having
        // stayed open.
        window.OpenHeroMain();
        Take("cooldown");

        void Take(string name)
        {
            game.Run(seconds: 2);
            photographer.Take(game, $"heroes-{name}");
        }
    }

    /// <summary>Enough heroes for the tabs, but none with a discount.</summary>
    private static void ShootEmptyTab(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        foreach (int kind in Configures.hero.Keys.Where(kind => Configures.hero[kind].type != HeroType.Discount).Take(10))
            Controllers.hero.GenerateHero(kind, 0);
        UIManager.Get<UIHeroMain>().OpenHeroMain();
        game.Run(seconds: 1);
        // The tab's widget name ends in the enum's number, so the cast is needed; the bare enum
        // would put its name there.
        game.Tap($"tabHero{(int)HeroType.Discount}");
        game.Run(seconds: 2);
        photographer.Take(game, "heroes-empty-tab");
    }
}
