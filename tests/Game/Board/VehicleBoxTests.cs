/*
 * Plays short headless games on the board to check how a boxed vehicle opens and what its view
 * shows. Boxes come either from the starting save or from DropBox, which puts a record straight
 * into the track model. The assertions then read the vehicle's view, so they cover the path from
 * model to picture.
 */
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class VehicleBoxTests
{
    private static readonly SaveRecipe Advanced = Saves.Default.WithTrackLevel(12);

    [Fact]
    public void A_box_opens_at_a_tap_or_else_by_itself()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithBoxes(1, 1));
        game.TapLot(0);
        Assert.Equal(ePlaneStatus.idle, game.Vehicle(0).GetPlaneStatus());
        // The box left untapped is still shut after 4 seconds and open after 6, so it must open by
        // itself in between.
        game.Run(seconds: 4);
        Assert.Equal(ePlaneStatus.treasure_box, game.Vehicle(1).GetPlaneStatus());
        game.Run(seconds: 2);
        Assert.Equal(ePlaneStatus.idle, game.Vehicle(1).GetPlaneStatus());
    }

    [Fact]
    public void A_super_boxs_video_raises_its_vehicle()
    {
        using var game = HeadlessGame.Start(Advanced);
        DropBox(game, AddAutomobileSrcType.Super_Ads);
        game.Tap(game.Lot(0));
        game.WatchVideo();
        Assert.Equal(BoxManager.GetInstance().GetSuperBoxLevel(), game.Vehicle(0).GetModelAutomobileInfo().GetId() % 100);
        Assert.Equal(BoxManager.GetInstance().GetSuperBoxLevel(), game.Vehicle(0).GetLevel());
    }

    [Fact]
    public void A_reused_view_inherits_neither_the_hop_nor_the_reward_of_a_super_box()
    {
        using var game = HeadlessGame.Start(Advanced);
        var record = DropBox(game, AddAutomobileSrcType.Super_Ads);
        var view = game.Vehicle(0);
        var box = view.FindAll<SpriteRenderer>()
            .Single(part => part.Sprite?.Path.EndsWith("box5", StringComparison.Ordinal) == true);
        // Waiting until the box is in mid-hop gives the view an offset that could carry over, and
        // the tap then leaves a reward pending as well.
        game.RunUntil(() => box.Position.Y > 0.2f);
        game.Tap(game.Lot(0));
        Assert.True(game.IsAdShowing);

        game.Track.GetModelTrackInfo().RemoveAutomobile(record);
        DropBox(game, AddAutomobileSrcType.Drop);
        game.Run(seconds: 2);
        // Without proof that the view was reused, a fresh one would pass the next check too.
        Assert.Same(view, game.Vehicle(0));
        Assert.Equal((1, ePlaneStatus.treasure_box, 0f), (view.GetLevel(), view.GetPlaneStatus(), box.Position.Y));
    }

    private static AutomobileInfo DropBox(HeadlessGame game, AddAutomobileSrcType source)
    {
        var record = new AutomobileInfo();
        // The last two digits are the level, here 1.
        record.SetId(1101);
        record.SetStatus(AutomobileStatus.Box);
        game.Track.GetModelTrackInfo().AddAutomobile(record, source);
        return record;
    }
}
