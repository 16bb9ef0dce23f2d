/*
 * Makes saving fail and checks that the resulting warning covers no text of the screen in front.
 * Each case prepares a game, launches it, blocks the save and then brings up its own screen. The
 * visible labels of that screen are gathered and their text rectangles compared with the
 * warning's.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class SaveWarningTests
{
    private const string Welcome = "the dispatcher's welcome";

    /// <summary>The warning lies above every window, so it must find a place clear of the words of what is in front.</summary>
    [Theory]
    [InlineData("the board")]
    [InlineData("offline income")]
    [InlineData("the bag")]
    [InlineData(Welcome)]
    public void The_warning_that_saves_fail_hides_no_words_in_front_and_no_speech_bubble(string screen)
    {
        // The welcome needs a game with tutorials and no save written; the other cases start from
        // a save, which must be in place before Launch.
        using var game = new HeadlessGame(screen == Welcome ? new HeadlessOptions { Tutorials = true, AsShipped = true } : null);
        if (screen != Welcome)
            game.WriteSave(Saves.WithRunningVehicles(8, 7).WithTrackLevel(8).WithPlayerLevel(11));
        game.Launch();
        // A directory under the temporary file's name keeps the save from being written, which the
        // next line confirms.
        Directory.CreateDirectory(game.SavePath + ".tmp");
        Assert.False(GameDataController.GetInstance().SaveToFile(force: true));

        SceneObject front;
        switch (screen)
        {
            case "offline income":
                game.Minimise(TimeSpan.FromMinutes(85));
                game.Run(seconds: 6);
                front = UIManager.Get<UIOfflineProfit>();
                break;
            case "the bag":
                // The item must be owned before it can be used, and both happen before the bag
                // opens.
                ItemSystem.GetInstance().AddItem(141601, 1);
                ItemSystem.GetInstance().UseItem(141601);
                game.Tap("btnItemBag");
                game.Run(seconds: 1);
                front = UIManager.Get<UIItemBagMain>();
                break;
            case Welcome:
                game.RunUntil(() =>
                    game.Texts().Any(text => text.StartsWith("Welcome to Orbit Haulers", StringComparison.Ordinal)));
                game.Run(seconds: 2);
                front = UIManager.Get<UIDialogMain>();
                break;
            default:
                game.Run(seconds: 1);
                // The scene's root stands for the board, so visible labels anywhere beneath it
                // count.
                front = game.Runtime.Scenes.Current.Root;
                break;
        }

        var tag = game.Widget("tagCannotSave");
        // The root is no UIBase and passes; a window must really have opened, or its words would
        // prove nothing.
        Assert.True(front is not UIBase window || window.IsVisible());
        // The warning's own label can lie beneath the root too and would overlap itself, so it is
        // left out.
        var words = game.Visible<Label>().Where(label => label.IsWithin(front) && !label.IsWithin(tag)
            && !string.IsNullOrWhiteSpace(label.Text)).ToList();
        // Assert.All passes on an empty list, so finding no labels has to fail here.
        Assert.NotEmpty(words);
        Assert.All(words, label =>
            Assert.False(tag.ScreenRect.Overlaps(label.ScreenTextRect), $"The warning hides \"{label.Text}\"."));
        // Her words lie on the bubble, which is their parent.
        foreach (var bubble in front is UIDialogMain ? words.Select(label => (Widget)label.Parent!) : [])
            Assert.False(tag.ScreenRect.Overlaps(bubble.ScreenRect), "The warning lies on the dispatcher's bubble.");
    }
}
