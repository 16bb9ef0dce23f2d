/*
 * Photographs the hero dismantle, level-up and fragment-help panels in one headless game, so each
 * picture builds on the state the earlier steps left. The local Take lets the game run before each
 * shot and prefixes the name with "hero-".
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Dialogs;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class HeroDialogsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var save = Saves.OnTrack(11).WithHero(310103, level: 3).WithHero(310402, level: 9)
            .WithFragments(HeroColor.Orange, 45).WithFragments(HeroColor.Purple, 400);
        using var game = HeadlessGame.Start(save, photographer.Options);
        var heroes = game.User.GetHR().GetHeroes();

        UIManager.Get<UIHeroCut>().OpenHeroCutPanel([heroes[0]]);
        Take("dismantle");
        UIManager.Get<UIHeroCut>().CloseHeroCutPanel();

        var levelUp = UIManager.Get<UIHeroLevelUp>();
        levelUp.OpenHeroLevelUpPanel(heroes[0]);
        Take("level-up");
        // The first shot comes 0.3 seconds after this tap. The next one taps nothing and only lets
        // the default second pass, so it shows the same panel 1.3 seconds after the tap.
        game.Tap("btnLevelUp");
        Take("level-up-done", seconds: 0.3);
        Take("level-up-short");
        levelUp.OpenHeroLevelUpPanel(heroes[1]);
        game.Tap("btnLevelUp");
        Take("level-up-highest", seconds: 1.5);
        levelUp.OnClickButton_Close();

        UIManager.Get<UIHeroFragmentIntro>().OpenFragmentIntroPanel();
        Take("fragment-help");

        void Take(string name, double seconds = 1)
        {
            game.Run(seconds);
            photographer.Take(game, $"hero-{name}");
        }
    }
}
