/*
 * Covers purchases from the request to the answer: Pay sends a product code through the SDK helper
 * and collects every answer in _orders, while the test plays the customer with AnswerStore. The
 * central rule is that each request gets exactly one answer, and never during the call to Pay.
 * Quitting or reloading answers what is still open with a failure, so several tests quit the game
 * before they count the answers.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Services.Store;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<OrvOrderInfo> _orders = [];

    private static IAPPointCfg Point => Configures.iap.GetPoints()[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sheet_blocks_the_game_shows_the_price_and_answers_once(bool buy)
    {
        string code = Point.code;
        // One window opens before the request and the progress display begins after it, so the
        // sheet has to cover both.
        UISettingsMain.GetInstance().OpenMain();
        Pay(code);
        UILoading.GetInstance().BeginProgress(10);
        _game.Run(seconds: 1);

        var sheet = Assert.Single(_game.Visible<StoreSheet>());
        // Checked in both directions: the buttons of the sheet can be reached, and no other
        // visible button can.
        Assert.All(_game.Visible<Button>(), button => Assert.Equal(button.IsWithin(sheet), _game.CanReach(button)));
        Assert.Contains($"${Point.price}", _game.Texts(sheet));
        Assert.Empty(_orders);

        _game.AnswerStore(buy);
        Assert.False(_game.IsStoreOpen);
        // Quitting fails requests that are still open, so a request that was answered but not
        // removed would show up here as a second order.
        _game.Quit();
        Assert.Equal([new OrvOrderInfo(code, buy)], _orders);
    }

    [Fact]
    public void Requests_that_wait_together_each_get_their_own_answer()
    {
        var points = Configures.iap.GetPoints();
        Pay(points[0].code);
        Pay(points[1].code);
        // The newest request is answered first: true goes to points[1] and false to points[0].
        _game.AnswerStore(buy: true);
        _game.AnswerStore(buy: false);
        Assert.Equal([new OrvOrderInfo(points[1].code, true), new OrvOrderInfo(points[0].code, false)], _orders);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_open_request_fails_at_a_reload_or_a_quit(bool reload)
    {
        Pay(Point.code);
        _game.Step();
        // After a reload the failure must already be there, and the quit below must not add
        // another. Without a reload, the quit itself brings it.
        if (reload)
        {
            _game.Runtime.Scenes.Load(LoadingScene.Name);
            _game.WaitForMainScene();
            Assert.Single(_orders);
        }

        _game.Quit();
        Assert.False(Assert.Single(_orders).isSuccess);
    }

    [Fact]
    public void An_unknown_product_has_no_price_and_fails_on_a_later_frame()
    {
        Assert.Null(OrvSdkHelper.GetInstance().GetSkuInfo("unknown"));
        Pay("unknown");
        // The caller must not be called back from within Pay, even for a request that cannot
        // succeed.
        Assert.Empty(_orders);
        _game.Step(2);
        Assert.Equal([new OrvOrderInfo("unknown", false)], _orders);
    }

    private void Pay(string code) => OrvSdkHelper.GetInstance().Pay(code, _orders.Add);
}
