/*
 * Opens the UFO's offer window in a headless game and follows an offer from its buttons, through
 * the show on the effect layer, to the reward's arrival. OpenOffer fixes the type of offer, the
 * price and the starting save. Holdings measures whatever that type improves, so one test can
 * cover the different rewards by comparing before and after. The remaining tests cover the greyed
 * cash button, declining, a boost without a valid item and the picture of the show on wide
 * windows.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class UfoOfferTests
{
    private const int Price = 5;

    private static UIUfoMain Window => UIManager.Get<UIUfoMain>();

    private static UIEffectMain Effects => UIManager.Get<UIEffectMain>();

    [Theory]
    [InlineData(UFOType.IncomeBuff, false)]
    [InlineData(UFOType.IncomeBuff, true)]
    [InlineData(UFOType.CoinAdd, false)]
    [InlineData(UFOType.CoinAdd, true)]
    [InlineData(UFOType.SpeedBuff, false)]
    [InlineData(UFOType.SpeedBuff, true)]
    [InlineData(UFOType.FreeAutomobile, false)]
    [InlineData(UFOType.FreeAutomobile, true)]
    public void A_reward_is_won_and_arrives_as_promised_after_its_show(UFOType type, bool byCash)
    {
        using var game = OpenOffer(type, cash: Price);
        // The texts are read while the window is open, because the promised amount is compared
        // with what arrives only after the window has closed.
        string offer = string.Join(' ', game.Texts(Window));
        var before = Holdings(game, type);

        game.Tap(byCash ? "btnUseCash" : "btnWatchAds", Window);
        if (!byCash)
            game.WatchVideo();
        // After 1.5 seconds the window is gone and the show is running, but the reward is still
        // held in the UFO record. The later run of 4 seconds lets the show end and the reward
        // land.
        game.Run(seconds: 1.5);

        Assert.False(Window.IsVisible());
        Assert.Equal(byCash ? 0 : Price, game.Cash);
        Assert.Contains("Res/" + ResourceManager.UfoOfferPath(type, planetId: 1),
            Effects.FindAll<Image>().Select(image => image.Sprite?.Path));
        Assert.Single(game.User.GetUFO().GetRewards());

        game.Run(seconds: 4);

        double after = Holdings(game, type);
        // Puts the gain in the form the offer used: coins as a formatted difference, vehicles as a
        // count and boosts as a ratio. A boost going from 1 to 2, for instance, becomes "x2".
        string arrived = type switch
        {
            UFOType.CoinAdd => ZandrelMath.GetFormatMoney(after - before, false),
            UFOType.FreeAutomobile => $"{after - before}",
            _ => $"x{after / before}",
        };
        Assert.True(after > before);
        // The amount must stand between the markup's angle brackets, so "x2" cannot be matched by
        // a longer number such as "x25".
        Assert.Contains($">{arrived}<", offer);
        Assert.Empty(game.User.GetUFO().GetRewards());
        Assert.False(Effects.IsVisible());
    }

    [Fact]
    public void The_cash_button_is_grey_until_the_price_is_there()
    {
        // Starts with 4 of the 5 needed, so the first tap must do nothing. One more unit and 1.1
        // seconds for the button to notice make the same tap spend the whole balance.
        using var game = OpenOffer(UFOType.SpeedBuff, cash: Price - 1);
        game.Tap("btnUseCash", Window);
        Assert.True(Window.IsVisible());

        AccountSystem.GetInstance().IncCash(1);
        game.Run(seconds: 1.1);
        game.Tap("btnUseCash", Window);
        Assert.Equal(0, game.Cash);
    }

    [Fact]
    public void The_first_offers_take_no_cash_and_only_their_own_line_declines_them()
    {
        // Level 10 instead of the default 12 gives an early offer. Cash is enough for the price,
        // so a missing cash button cannot be blamed on the balance.
        using var game = OpenOffer(UFOType.SpeedBuff, cash: Price, level: 10);
        Assert.Same(Window.GetButtonWatchAds(), Assert.Single(Window.FindAll<KitButton>()));
        // With its neighbour absent, the video button has to move to the middle of the screen,
        // within one pixel.
        Assert.Equal(Screen.Width / 2f, Window.GetButtonWatchAds().ScreenPosition.X, tolerance: 1);

        // A tap in the middle of the screen must not dismiss this offer, which leaves btnClose as
        // the way out.
        game.Tap(Screen.Size / 2);
        Assert.True(Window.IsVisible());

        game.Tap("btnClose", Window);
        Assert.False(Window.IsVisible());
        Assert.False(Effects.IsVisible());
        Assert.Equal(UFOStatus.Empty, game.User.GetUFO().m_eState);
        Assert.Single(game.EventsOf(13004));
    }

    [Fact]
    public void An_offer_of_a_boost_that_names_no_item_opens_and_can_be_taken_for_nothing()
    {
        // Points row 101 at item 999 so that the boost leads to no item. The offer must still
        // open, change nothing and clear its reward, so that a bad row cannot block later visits.
        using var game = OpenOffer(UFOType.IncomeBuff, cash: Price, offers: table => table["101"]["bonus"][0]["id"] = 999);
        Assert.True(Window.IsVisible());
        double before = game.Track.GetRealtimeCoinPromote();

        game.Tap("btnWatchAds", Window);
        game.WatchVideo();
        // Covers the same span as the 1.5 and 4 seconds of the ordinary reward test, so a boost
        // that was going to arrive would have done so.
        game.Run(seconds: 5.5);

        Assert.Equal(before, game.Track.GetRealtimeCoinPromote());
        Assert.Empty(game.User.GetUFO().GetRewards());
        Assert.Equal(UFOStatus.Empty, game.User.GetUFO().m_eState);
    }

    // Resting across the screen, the band slants up at 20 degrees through its middle; at each edge of a wide window, whose
    // surround shows the meadow and the sky, that line must still be the band's night.
    [Theory]
    [InlineData(1100, 640)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void The_show_crosses_the_whole_window_on_its_band(int width, int height)
    {
        using var game = OpenOffer(UFOType.CoinAdd, cash: Price, window: (width, height));
        game.Tap("btnUseCash", Window);
        game.Run(seconds: 1.6);
        using var frame = new CpuFrame(width, height);
        frame.Render(game.Runtime.Draw);

        // Finds the height of the band's middle line near each edge. The offset is subtracted
        // because window rows count downwards. At 1100 by 640, x = 3 lies 547 left of the middle,
        // and 547 × tan 20° is about 199, so row 519 is read; at x = 1096 it is row 121.
        float scale = height / Screen.Height, slope = MathF.Tan(float.DegreesToRadians(20));
        foreach (int x in new[] { 3, width - 4 })
        {
            float along = (x - width / 2f) / scale;
            var pixel = frame.WindowPixelAt(x, (int)(height / 2f - along * slope * scale));
            // Night here means that blue leads both red and green by more than 0.15 and the mean
            // brightness is below 0.45.
            Assert.True(pixel.B > MathF.Max(pixel.R, pixel.G) + 0.15f && (pixel.R + pixel.G + pixel.B) / 3 < 0.45f,
                $"{pixel} at the window's edge {x} is not the band's night.");
        }
    }

    /// <summary>
    /// The single entry in firstType decides which offer comes up, and offers can alter
    /// config_ufo.json before the game starts. The save begins without coins and with exactly the
    /// given cash, so balances can be compared directly.
    /// </summary>
    private static HeadlessGame OpenOffer(
        UFOType type, int cash, int level = 12, Action<JsonValue>? offers = null, (int, int)? window = null)
    {
        var options = new HeadlessOptions { Window = window ?? (540, 960) }.WithTable("config_system.json", system =>
        {
            system["ufoCommon"]["firstType"] = new JsonArray { (int)type };
            system["ufoCommon"]["cashCost"] = Price;
        }).WithTable("config_ufo.json", table => offers?.Invoke(table));
        var game = HeadlessGame.Start(Saves.WithVehicles(10).WithCoins(0).WithCash(cash).WithTrackLevel(level), options);
        game.OpenUfoOffer();
        return game;
    }

    /// <summary>
    /// For free vehicles only those above the current drop level count, so an ordinary delivery
    /// during the run is not mistaken for part of the reward.
    /// </summary>
    private static double Holdings(HeadlessGame game, UFOType type) => type switch
    {
        UFOType.IncomeBuff => game.Track.GetRealtimeCoinPromote(),
        UFOType.SpeedBuff => game.Track.GetRealtimeSpeedPromote(),
        UFOType.CoinAdd => game.Coins,
        _ => game.Track.GetModelTrackInfo().GetAutomobiles()
            .Count(vehicle => Configures.automobile[vehicle.GetId()].lv > game.Track.GetDropLevel()),
    };
}
