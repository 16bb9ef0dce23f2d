namespace OrbitHaulers.Game.Tests.Progress;

public sealed class TalentShopTests
{
    private const int CheaperPrestige = (int)Def.eTalentShopId.prestige_cost_reduce;

    [Theory]
    [InlineData(59, 59, 1)]
    [InlineData(200, 140, 0.75)]
    public void A_talent_is_paid_for_once_and_survives_a_crash(int cash, int cashLeft, double priceFactor)
    {
        var options = new HeadlessOptions().WithTable("config_talentShop.json", table => table["110"] = JsonValue.Parse("""
            {"id": 110, "function": 6, "maxLevel": 1, "prop": [25], "cost": [{"110101": 60}, {"110101": 60}]}
            """));
        using var game = HeadlessGame.Start(Saves.WithCash(cash), options);
        double fullPrice = DataManager.GetInstance().GetPrestigeCost(11, 1);

        var node = game.User.GetTalent().GetNode(CheaperPrestige)!;
        TalentShopManager.GetInstance().TryUpgrade(node);
        TalentShopManager.GetInstance().TryUpgrade(node);
        game.KillAndRestart();

        Assert.Equal(cashLeft, game.Cash);
        Assert.Equal(fullPrice * priceFactor, DataManager.GetInstance().GetPrestigeCost(11, 1));
    }
}
