namespace OrbitHaulers.Game.Tests.Board;

public sealed class VehicleShopWindowTests
{
    private static UITanGeCheMain Shop => UITanGeCheMain.GetInstance();

    [Fact]
    public void A_purchase_shows_the_next_price_at_once()
    {
        using var game = Open(Saves.WithCoins(1e6));
        string price = Row(1).GetButtonBuy().Caption.Text;
        game.Tap(Row(1).GetButtonBuy());
        Assert.NotEqual(price, Row(1).GetButtonBuy().Caption.Text);
        Assert.Single(game.EventsOf(22002));
    }

    [Fact]
    public void Scrolling_reuses_the_rows_and_none_keeps_its_dimming()
    {
        using var game = Open(Saves.WithCoins(0));
        Assert.True(Row(1).GetButtonBuy().Opacity < 1);

        game.TurnWheel(Screen.Center, -100);
        game.Run(seconds: 2);
        var rows = game.Visible<UIVehicleCounter>();
        Assert.Equal(TanGeChe.GetInstance().GetShowList()[^1], rows[^1].m_Info.nLevel);
        Assert.All(rows, row => Assert.Equal(1, row.GetButtonBuy().Opacity));
        Assert.InRange(Shop.FindAll<UIVehicleCounter>(includeInactive: true).Count, 1, 6);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void A_place_whose_top_lies_on_the_views_lower_edge_gets_no_row(int place)
    {
        using var game = Open(Saves.WithCoins(0));
        var view = Shop._scrollRect;
        var slot = Shop.GetContainerByIndex(place)!;
        view.Offset += view.ScreenRect.Bottom - slot.ScreenRect.Top;
        Assert.Equal(view.ScreenRect.Bottom, slot.ScreenRect.Top);
        game.Step();

        Assert.Null(slot._counter);
        Assert.NotNull(Shop.GetContainerByIndex(place - 1)!._counter);
    }

    [Fact]
    public void The_video_grants_the_free_vehicle_that_was_tapped_whatever_the_row_shows_by_then()
    {
        using var game = Open(Saves.WithCoins(1e9));
        Row(2).SetInfo(Row(2).m_Info with { eCostType = DataManager.eCostType.ads });
        game.Tap(Shop.GetFirstFreeCounter()!.GetButtonBuy());
        Shop.UpdateListInfo();
        game.Run(seconds: 2);

        Assert.False(Shop.IsVisible());
        Assert.Equal(1e9, AccountSystem.GetInstance().GetCoin(1));
        Assert.Contains(game.EventsOf(UIVehicleCounter.FreeVideoEvent), reported => reported.Action == StatsActionType.Success);
    }

    private static UIVehicleCounter Row(int level) => (UIVehicleCounter)Shop.GetCounterByLevel(level)!;

    private static HeadlessGame Open(SaveRecipe save)
    {
        var game = HeadlessGame.Start(save.WithTrackLevel(10).WithResearchDone());
        Shop.OpenTanGeCheMain(1);
        return game;
    }
}
