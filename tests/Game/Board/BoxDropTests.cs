/*
 * Checks when boxes fall, which of them are super and where they land, by shortening dropTime
 * through DealerFixture's tables and playing the seconds out.
 */
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using static OrbitHaulers.Game.Tests.Board.DealerFixture;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class BoxDropTests
{
    private static BoxManager Boxes => BoxManager.GetInstance();

    [Fact]
    public void The_first_box_has_a_head_start_and_the_timer_can_be_held()
    {
        // The first box lands between 17 and 22 seconds, well before a full period of 30.
        using var game = HeadlessGame.Start(Saves.Default.AtLevel(2), Tables(row => row["dropTime"] = 30));
        game.Run(seconds: 17);
        Assert.Empty(Levels);
        game.Run(seconds: 5);
        Assert.Single(Levels);

        // The 40 seconds held are longer than a period, yet they bring no box then or on release.
        // The second one lands between 25 and 32 seconds after the timer runs again.
        Boxes.SetDropEnabled(false);
        game.Run(seconds: 40);
        Boxes.SetDropEnabled(true);
        game.Run(seconds: 25);
        Assert.Single(Levels);
        game.Run(seconds: 7);
        Assert.Equal(2, Levels.Length);
    }

    [Theory]
    [InlineData(2, AddAutomobileSrcType.Drop)]
    [InlineData(8, AddAutomobileSrcType.Super_Ads)]
    public void Every_few_boxes_one_is_super_once_they_are_unlocked(int trackLevel, AddAutomobileSrcType third)
    {
        // An interval of 2 means that two common boxes fall before a super one. At track level 2
        // super boxes are still locked, so the third is common as well.
        var options = Tables(row => row["dropTime"] = 15)
            .WithTable("config_system.json", system => system["superDropCommon"]["intervalTimes"] = 2);
        using var game = HeadlessGame.Start(Saves.Default.AtLevel(trackLevel), options);
        List<AddAutomobileSrcType> landed = [];
        Track.AddAutomobileEvent += (_, added) => landed.Add(added.addType);
        game.RunUntil(() => landed.Count == 4, timeoutSeconds: 60);
        Assert.Equal([AddAutomobileSrcType.Drop, AddAutomobileSrcType.Drop, third, AddAutomobileSrcType.Drop], landed);
    }

    [Fact]
    public void The_last_free_lot_takes_the_most_precious_box_and_a_full_board_queues_no_more()
    {
        // Five vehicles on six lots leave one free.
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1, 1, 1, 1).AtLevel(5), Tables(row => row["dropTime"] = 15));
        Track.InsertBox(AddAutomobileSrcType.UFfo_Reward, 4, 1, first: false);
        Boxes.DoDrop(bImmediately: false, nLevel: 2);
        // Two periods of 15 seconds pass. The box of level 4 takes the lot, that of level 2 goes
        // on waiting, and the timer adds nothing behind it.
        game.Run(seconds: 30);
        Assert.Equal([1, 1, 1, 1, 1, 4], Levels);
        Assert.Equal([2], Track.GetSortedBoxs().Select(box => box.Id));
    }
}
