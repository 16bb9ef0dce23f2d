namespace OrbitHaulers.Game.Tests.UI;

public sealed class DialogueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static UIDialogMain Dialogue => UIManager.Get<UIDialogMain>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_line_takes_one_tap_anywhere_and_hasty_taps_skip_nothing(bool mirrored)
    {
        List<int> lines = [20002, 20003, 20002];
        Dialogue.BeginDialog(lines, mirrored);
        foreach (int line in lines)
        {
            _game.Run(seconds: 0.6);
            _game.Tap(Screen.Center);
            _game.Run(seconds: 3);
            Assert.Equal([Configures.GetInfo(line)], _game.Texts(Dialogue));
            var avatar = Dialogue.FindAll<BaseMove>().Single().GetPos();
            Assert.Equal(mirrored, avatar.X > 0);
            _game.Tap(new Vector2(50, 1800));
            _game.Tap(Screen.Center);
        }

        _game.Run(seconds: 0.8);
        Assert.True(Dialogue.IsVisible());
        _game.Run(seconds: 0.3);
        Assert.False(Dialogue.IsVisible());
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(2)]
    public void A_window_on_top_ends_the_dialogue_with_one_close_sound(double afterSeconds)
    {
        Dialogue.BeginDialog([20002], false);
        _game.Run(afterSeconds);
        UICommonReward.GetInstance().BeginCollectReward(new Dictionary<int, int> { [ID_DEFINE.CASH] = 1 }, 1);
        _game.Run(seconds: 0.6);
        Assert.False(Dialogue.IsVisible());
        _game.Run(seconds: 2);
        Assert.Single(_game.Sounds, sound => sound.EndsWith("/23", StringComparison.Ordinal));
    }
}
