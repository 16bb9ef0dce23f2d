/*
 * Drives the administrator window by taps on its buttons and checks the rows, bars and coins that
 * follow. OpenAndHire starts a game with a fixed order of hires, opens the panel and buys; RowOf
 * and Waiting then find administrators by their visible rows, and Assign appoints one. These
 * helpers read the screen, so the panel has to be open first.
 */
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class AdministratorPanelTests
{
    private const double Fortune = 1e12;

    private static UIAdminMain Panel => UIManager.Get<UIAdminMain>();

    [Theory]
    [InlineData("btnHalfSell", 0.5)]
    [InlineData("btnAdsSell", 1)]
    public void An_administrator_is_bought_assigned_cast_and_sold(string sale, double refund)
    {
        using var game = OpenAndHire([101]);
        var worker = Assert.Single(game.Track.GetWorkerList());
        Assert.Equal(Fortune - 1000, game.Coins);

        Assign(game, 101);
        Assert.True(worker.GetUsing());
        // The only administrator left the waiting list when it was appointed.
        Assert.Null(Panel.GetFirstCounterOfList());

        game.Tap("btnUseSkill", Panel);
        Assert.Equal(WorkStatus.Casting, worker.GetStatus());
        Assert.True(BarChange(game) < 0);

        game.Tap("btnCancel", Panel);
        Assert.Equal(WorkStatus.Colddown, worker.GetStatus());
        Assert.True(BarChange(game) > 0);

        game.Tap("btnSell", Panel);
        game.Run(seconds: 0.5);
        game.Tap(sale);
        if (game.IsAdShowing)
            game.WatchVideo();
        Assert.Empty(game.Track.GetWorkerList());
        Assert.Empty(game.Visible<UIAdministratorCounter>());
        Assert.Equal(Fortune - 1000 + 1000 * refund, game.Coins);
    }

    [Fact]
    public void Waiting_rows_go_by_colour_with_those_that_cool_down_last()
    {
        using var game = OpenAndHire([201, 103, 101, 302]);
        // The last digits of the kinds fall with the colour: 3, 2, 1, 1.
        Assert.Equal([103, 302, 201, 101], Waiting(game));

        Assign(game, 103);
        game.Tap("btnUseSkill", RowOf(game, 103));
        // Appointing 302 ends the cast of 103, which then cools down and drops behind 201 and 101
        // in spite of its colour.
        Assign(game, 302);
        Assert.Equal([201, 101, 103], Waiting(game));
    }

    [Fact]
    public void The_list_scrolls_to_a_newcomer_only_when_it_overflows()
    {
        // Hires follow this order, so the last newcomer is 101. Its colour puts it at the bottom,
        // out of sight unless the list scrolls there, and then 103 at the top is out of reach.
        using var game = OpenAndHire([103, 203, 303, 403, 102, 202, 101], hires: 2);
        var list = Panel.FindAll<ScrollView>().Single();
        Assert.Equal(0, list.Offset);

        for (int i = 0; i < 5; i++)
            game.Tap(Panel.GetButtonBuy());
        Assert.True(game.CanReach(RowOf(game, 101).GetButtonAssign()));
        Assert.False(game.CanReach(RowOf(game, 103).GetButtonAssign()));
    }

    [Fact]
    public void The_sale_box_greys_its_video_button_when_there_is_no_video()
    {
        var options = new HeadlessOptions().WithTable("config_adsPoint.json", json => json["107"]["maxTimes"] = 0);
        using var game = OpenAndHire([101], options: options);
        game.Tap("btnSell", Panel);
        Assert.Contains(Configures.GetInfo(CommonTexts.NoVideo), game.Texts(game.Widget("btnAdsSell")));
    }

    /// <summary>
    /// When hires is null, one administrator is bought for each kind. beginAdmin fixes which kind
    /// each hire brings; only the first price is fixed, and the fortune covers the rest.
    /// </summary>
    private static HeadlessGame OpenAndHire(int[] kinds, int? hires = null, HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(Saves.WithCoins(Fortune), (options ?? new()).WithTable("config_system.json", json =>
        {
            json["adminCommon"]["beginAdmin"] = JsonValue.Parse($"[{string.Join(',', kinds)}]");
            json["adminCommon"]["beginPrice"] = JsonValue.Parse("[1000]");
        }));
        Panel.OpenAdminMainPanel();
        for (int i = 0; i < (hires ?? kinds.Length); i++)
            game.Tap(Panel.GetButtonBuy());
        return game;
    }

    private static UIAdministratorCounter RowOf(HeadlessGame game, int kind) =>
        game.Visible<UIAdministratorCounter>().Single(row => row.GetInfo().GetId() == kind);

    private static IEnumerable<int> Waiting(HeadlessGame game) => game.Visible<UIAdministratorCounter>()
        .Select(row => row.GetInfo()).Where(worker => !worker.GetUsing()).Select(worker => worker.GetId());

    private static void Assign(HeadlessGame game, int kind)
    {
        // A row has to be within reach to be tapped, so the list is moved first. The 0.6 seconds
        // pass before a caller reads the rows again.
        Panel.SetScrollPosition(1);
        game.Tap(RowOf(game, kind).GetButtonAssign());
        game.Run(seconds: 0.6);
    }

    /// <summary>How far the only row's bar moves in three seconds, in which its time must change too.</summary>
    private static float BarChange(HeadlessGame game)
    {
        // Single throws if there is more than one bar, so this works with one administrator only.
        // The result is below zero while the skill runs out and above zero while the cooldown
        // fills the bar.
        var bar = Panel.FindAll<UIProgressBar>().Single();
        var (percent, texts) = (bar.Percent, game.Texts(bar));
        game.Run(seconds: 3);
        Assert.NotEqual(texts, game.Texts(bar));
        return bar.Percent - percent;
    }
}
