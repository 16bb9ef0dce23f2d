/*
 * Works the dialogs that dismantle and level up heroes, and checks their texts, the fragment
 * counters and what is saved. Start loads a save together with a table of two kinds, whose rows
 * Row builds from the digits of the kind; the expected numbers follow from those rows and the
 * levels in the save. OpenLevelUp shows the first hero of the roster.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Dialogs;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class HeroDialogTests
{
    private const int BlueCoins = 310201, RedDiscount = 310404;

    [Theory]
    [InlineData(false, 27, 14015)]
    [InlineData(true, 54, 14016)]
    public void The_fragments_of_a_dismantled_hero_fly_to_their_counter_and_level_up_another(bool video, int gained, int eventId)
    {
        using var game = Start(Saves.OnTrack(11).WithHero(BlueCoins, level: 3).WithHero(BlueCoins, level: 1));
        var panel = UIManager.Get<UIHeroMain>();
        panel.OpenHeroMain();
        var counter = panel.FindAll<UIFragmentCounter>()[0];

        game.Tap(panel.GetHeroCounterByIndex(0)!.BtnClickHero);
        game.Tap("btnCut");
        // A level 3 hero returns its 10 fragments and 17 more, which fits half of the 5 + 10 + 20
        // that its levels cost, rounded down. The video doubles the 27 to 54.
        Assert.Contains("x27", game.Texts(UIManager.Get<UIHeroCut>()));
        game.Tap(video ? "btnWatchAdsCut" : "btnCommonCut");
        if (video)
            game.WatchVideo();

        game.RunUntil(() => game.Visible<UIHeroFlyingFragment>().Count == 1);
        Assert.Equal(0, counter.GetNum());
        game.Run(seconds: 1.5);
        Assert.Equal(gained, counter.GetNum());
        Assert.Single(game.EventsOf(eventId));

        // The level 1 hero is first now, and its next level costs 10.
        game.Tap(panel.GetHeroCounterByIndex(0)!.BtnClickHero);
        game.Tap("btnUpgradeHero");
        game.Tap("btnLevelUp");
        Assert.Equal(gained - 10, counter.GetNum());

        // The restart shows that the new level and the spent fragments were saved.
        game.Restart();
        Assert.Equal(2, Assert.Single(game.User.GetHR().GetHeroes()).GetLv());
        Assert.Equal(gained - 10, game.User.GetHR().GetFragmentCount(HeroColor.Blue));
    }

    [Fact]
    public void Fragments_are_summed_by_colour_on_reused_lines()
    {
        using var game = Start(Saves.OnTrack(11).WithHero(BlueCoins, level: 3).WithHeroes(BlueCoins, RedDiscount));
        var heroes = game.User.GetHR().GetHeroes();
        var window = UIManager.Get<UIHeroCut>();
        window.OpenHeroCutPanel([heroes[1]]);
        window.OnClickButton_Close();

        window.OpenHeroCutPanel(heroes);

        // The red hero gives 10, the two blue ones 27 + 10. Inactive lines are counted too, so a
        // line left over from the first opening would show up as a third.
        Assert.Equal(["x10", "x37"], window.FindAll<UIHeroFragmentNum>(includeInactive: true).Select(line => line.Text));
    }

    /// <summary>
    /// prop holds 10, 20 and 40 for levels 0, 1 and 2, so level 1 shows x1.2 and gains 0.2 by the
    /// step to 40. Level 4 still shows 40, and at the top even 99 fragments buy nothing.
    /// </summary>
    [Theory]
    [InlineData(BlueCoins, 1, 10, "Coins per lap x1.2 (<color=#2DF543>+0.2</color>)", null)]
    [InlineData(BlueCoins, 1, 9, "Coins per lap x1.2 (<color=#2DF543>+0.2</color>)", 10156)]
    [InlineData(RedDiscount, 0, 5, "Vehicle discount 10% (<color=#2DF543>+10</color>)", null)]
    [InlineData(RedDiscount, 4, 99, "Vehicle discount 40% ", CommonTexts.MaxLevel)]
    public void Every_level_below_the_top_shows_its_gain_whether_or_not_it_can_be_bought_yet(int kind, int level, int fragments, string skill, int? refusal)
    {
        using var game = Start(Saves.OnTrack(11).WithHero(kind, level).WithFragments((HeroColor)(kind % 10), fragments));
        var window = OpenLevelUp(game);

        var texts = game.Texts(window);
        Assert.Contains(skill, texts);
        Assert.Equal(refusal != CommonTexts.MaxLevel, texts.Contains($"Lv. {level + 1}"));
        Assert.Equal(refusal is null, ((KitButton)game.Widget("btnLevelUp")).Clickable);
        if (refusal is { } textId)
            Assert.Contains(Configures.GetInfo(textId), texts);
    }

    [Fact]
    public void A_double_click_buys_one_level_and_the_button_returns_a_second_later()
    {
        // 16 fragments cover 5 and then 10, so a second tap that counted would show as level 2.
        // The one left at the end cannot pay the next 20, which keeps the returned button
        // unclickable.
        using var game = Start(Saves.OnTrack(11).WithHeroes(BlueCoins).WithFragments(HeroColor.Blue, 16));
        OpenLevelUp(game);
        var hero = game.User.GetHR().GetHeroes()[0];
        var button = (KitButton)game.Widget("btnLevelUp");

        game.Tap(button);
        // Aimed at the place and not at the button, this tap lands on whatever is there after the
        // first.
        game.Tap(button.ScreenPosition);
        Assert.Equal(1, hero.GetLv());

        game.Run(seconds: 1);
        game.Tap(button);
        game.Run(seconds: 1.1);
        Assert.Equal((2, true, false), (hero.GetLv(), button.Active, button.Clickable));
    }

    private static UIHeroLevelUp OpenLevelUp(HeadlessGame game)
    {
        var window = UIManager.Get<UIHeroLevelUp>();
        window.OpenHeroLevelUpPanel(game.User.GetHR().GetHeroes()[0]);
        return window;
    }

    private static HeadlessGame Start(SaveRecipe save) => HeadlessGame.Start(
        save, new HeadlessOptions().WithTable("config_hero.json", $"{{ {Row(BlueCoins)}, {Row(RedDiscount)} }}"));

    /// <summary>
    /// The hundreds digit is the type and the last digit the colour: 310201 gives 2 and 1, 310404
    /// gives 4 and 4.
    /// </summary>
    private static string Row(int kind) => $$"""
        "{{kind}}": {
          "id": {{kind}}, "type": {{kind / 100 % 10}}, "color": {{kind % 10}}, "maxLevel": 4, "prop": [10, 20, 40],
          "effectTime": [60], "cooldown": [120], "upgradeCost": [5, 10, 20, 40], "fragments": 10, "passiveProp": [0.1, 0.3],
          "desc": "36002"
        }
        """;
}
