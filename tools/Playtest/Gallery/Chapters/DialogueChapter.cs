/*
 * Photographs two lines of dialogue in one game, the second mirrored. Each picture waits until the
 * dialogue can be tapped, and the second line begins without the first being tapped away.
 */
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class DialogueChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        var dialogue = UIManager.Get<UIDialogMain>();
        foreach (var (name, line, mirrored) in new[] { ("dialogue", 20002, false), ("dialogue-mirrored", 20003, true) })
        {
            dialogue.BeginDialog([line], mirrored);
            game.RunUntil(dialogue.CanTap);
            photographer.Take(game, name);
        }
    }
}
