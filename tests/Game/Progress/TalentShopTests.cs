/*
 * Checks that buying a talent charges cash, changes the game value its card promises and lasts
 * through a kill. One test calls TalentShopManager directly; the others buy through the card,
 * which OpenCard finds after opening the talent window. StartWith rewrites the talent's table row
 * so that values and prices are known. Measure reads the affected value from the object that
 * provides it, so a test can compare before and after in the card's own unit.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class TalentShopTests
{
    private const int CheaperPrestige = (int)Def.eTalentShopId.prestige_cost_reduce;

    /// <summary>
    /// With 59 cash the price of 60 is out of reach, so nothing changes. With 200 one purchase
    /// leaves 140, and the prop of 25 brings the prestige cost down to 0.75 of the full price.
    /// </summary>
    [Theory]
    [InlineData(59, 59, 1)]
    [InlineData(200, 140, 0.75)]
    public void A_talent_is_paid_for_once_and_survives_a_crash(int cash, int cashLeft, double priceFactor)
    {
        var options = new HeadlessOptions().WithTable("config_talentShop.json", table => table["110"] = JsonValue.Parse("""
            {"id": 110, "function": 6, "maxLevel": 1, "prop": [25], "cost": [{"110101": 60}, {"110101": 60}]}
            """));
        using var game = HeadlessGame.Start(Saves.WithCash(cash), options);
        // Read before buying, because the talent lowers what this same call returns later.
        double fullPrice = DataManager.GetInstance().GetPrestigeCost(11, 1);

        var node = game.User.GetTalent().GetNode(CheaperPrestige)!;
        TalentShopManager.GetInstance().TryUpgrade(node);
        // The remaining 140 would cover the second cost entry of 60, so it is maxLevel 1 that
        // stops this call.
        TalentShopManager.GetInstance().TryUpgrade(node);
        game.KillAndRestart();

        Assert.Equal(cashLeft, game.Cash);
        Assert.Equal(fullPrice * priceFactor, DataManager.GetInstance().GetPrestigeCost(11, 1));
    }

    /// <summary>
    /// The change is the first entry of prop, 2, in the card's unit. It is negative for the
    /// prestige talent, because Measure gives that cost as a percentage of the table's cost, which
    /// goes from 100 to 98.
    /// </summary>
    [Theory]
    [InlineData(Def.eTalentShopId.add_max_valid_offline_time, "Earn for 2 h longer while you are away", 2)]
    [InlineData(Def.eTalentShopId.add_airline, "Room for 2 more on every track", 2)]
    [InlineData(Def.eTalentShopId.ads_effect_promte, "Video boost multiplier +2", 2)]
    [InlineData(Def.eTalentShopId.add_ads_max_time, "Store 2 h more video boost", 2)]
    [InlineData(Def.eTalentShopId.prestige_cost_reduce, "Prestige costs 2% less", -2)]
    public void A_talent_does_what_its_card_says_at_once_and_after_a_restart(Def.eTalentShopId id, string promise, double change)
    {
        using var game = StartWith(id, "[2, 3, 4]");
        double before = Measure(game, id);
        var card = OpenCard(game, id);
        Assert.Contains(promise, game.Texts(card));

        game.Tap("btnBuy", card);
        Assert.Contains("Lv. 1", game.Texts(card));
        // 500 cash less the first price of 10.
        Assert.Contains("490", game.Texts(UIManager.Get<UITalentShopMain>()));
        Assert.Equal(before + change, Measure(game, id), precision: 3);

        game.KillAndRestart();
        // Measured again from the restarted game, so the level must have been saved and must take
        // effect on loading.
        Assert.Equal(before + change, Measure(game, id), precision: 3);
    }

    [Fact]
    public void A_card_catches_up_on_opening_words_fractions_plainly_and_stops_selling_at_the_last_level()
    {
        const Def.eTalentShopId Id = Def.eTalentShopId.ads_effect_promte;
        using var game = StartWith(Id, "[0.1, 0.2, 0.3]");
        var card = OpenCard(game, Id);
        UIManager.Get<UITalentShopMain>().OnClickButton_Close();
        // Raises the level while the window is closed and without the card's button, so the text
        // the card last showed is out of date.
        TalentShopManager.GetInstance().DoUpgrade((int)Id);

        // The same card object comes back, so its text is right only if opening refreshes it. At
        // level 1 it shows the first prop entry, 0.1.
        Assert.Same(card, OpenCard(game, Id));
        Assert.Contains("Now: +0.1", game.Texts(card));

        // Two purchases go from level 1 to 3, the maxLevel that StartWith sets; the cash covers
        // both prices, 20 and 30.
        game.Tap("btnBuy", card);
        game.Tap("btnBuy", card);
        Assert.Contains("(Max level)", game.Texts(card));
        Assert.Contains("Video boost multiplier +0.3", game.Texts(card));
        Assert.DoesNotContain("Upgrade", game.Texts(card));
    }

    /// <summary>
    /// Changes three fields of the existing row and keeps the rest. The prices for all three levels
    /// add up to 60, well within the 500 cash, so a purchase here does not fail for lack of money.
    /// </summary>
    private static HeadlessGame StartWith(Def.eTalentShopId id, string values) => HeadlessGame.Start(
        Saves.WithCash(500).WithPlayerLevel(30),
        new HeadlessOptions().WithTable("config_talentShop.json", table =>
        {
            var row = table[$"{(int)id}"];
            row["maxLevel"] = 3;
            row["prop"] = JsonValue.Parse(values);
            row["cost"] = JsonValue.Parse("""[{"110101": 10}, {"110101": 20}, {"110101": 30}]""");
        }));

    private static UITalentShopCounter OpenCard(HeadlessGame game, Def.eTalentShopId id)
    {
        game.Tap("btnTalent");
        // Single throws when no visible card, or more than one, has the id, so a missing card
        // fails here and not at a later tap.
        return game.Visible<UITalentShopCounter>().Single(card => card.GetNodeInfo().GetId() == (int)id);
    }

    /// <summary>What the talent changes, in the unit of its card.</summary>
    private static double Measure(HeadlessGame game, Def.eTalentShopId id) => id switch
    {
        Def.eTalentShopId.add_max_valid_offline_time =>
            OfflineManager.GetInstance().GetMaxOfflineTime() / TimeSpan.SecondsPerHour,
        Def.eTalentShopId.add_airline => game.Track.GetStartArrowNum(),
        Def.eTalentShopId.ads_effect_promte => AdsManager.GetInstance().GetAdsPromote(),
        Def.eTalentShopId.add_ads_max_time => (double)AdsManager.GetInstance().GetAdsTimeMax() / TimeSpan.SecondsPerHour,
        _ => 100 * DataManager.GetInstance().GetPrestigeCost(11, 1) / Configures.track[11].rebuild[1].cost,
    };
}
