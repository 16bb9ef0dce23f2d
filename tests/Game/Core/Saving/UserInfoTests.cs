/*
 * Checks what the save gives back for cash, task counts and the time play began. The first three
 * tests work through the User of a headless game, the last through a Models object alone. An
 * edited amount, a negative one and a change of day are the cases that matter.
 */
using OrbitHaulers.Game.Core.Saving;

namespace OrbitHaulers.Game.Tests.Core.Saving;

public sealed class UserInfoTests
{
    [Theory]
    [InlineData("40", "40", 40)]
    [InlineData("9999", "40", 0)]
    [InlineData("abc", "abc", 0)]
    public void Cash_counts_only_with_its_check_value(string text, string checkedText, int expected)
    {
        // 9999 disagrees with its check value of 40, and "abc" agrees but is no number, so both
        // are read as 0.
        var cash = new JsonObject { ["o"] = text, ["e"] = EncryptionData.EncryptString(checkedText) };
        using var game = HeadlessGame.Start(Saves.WithCash(7).EditUser(user => user["c_"] = cash));

        Assert.Equal(expected, game.User.GetCash());
        Assert.Equal($"{expected}", game.User.GetJsonData()["c_"]["o"].AsString());
    }

    [Fact]
    public void Cash_stops_at_zero_but_reports_the_whole_change()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(10));
        List<int> offsets = [];
        game.User.CashUpdateEvent += (_, change) => offsets.Add(change.cashOffset);

        // Setting the 10 already held raises no event. The -5 is stored as 0 but reported as -5 -
        // 10 = -15.
        game.User.SetCash(10);
        game.User.SetCash(-5);

        Assert.Equal([-15], offsets);
        Assert.Equal(0, game.User.GetCash());
    }

    [Fact]
    public void What_a_task_counts_after_midnight_survives_a_restart()
    {
        using var game = HeadlessGame.Start();
        game.User.GetTask(101).SetCount(5);
        game.Sleep(TimeSpan.FromDays(1));
        Assert.Equal(0, game.User.GetTask(101).GetCount());

        game.User.GetTask(101).SetCount(2);
        game.Restart();

        Assert.Equal(2, game.User.GetTask(101).GetCount());
    }

    [Theory]
    [InlineData("7D0-A1B2C3", 2)]
    [InlineData("BB8", 3)]
    public void The_save_file_id_tells_when_play_began(string id, long seconds)
    {
        // The part before any dash is read as hexadecimal milliseconds: 7D0 is 2000, which gives 2
        // s.
        var models = new Models();
        models.SetSaveFileId(id);

        Assert.Equal(seconds, models.GetFirstTimestamp());
    }
}
