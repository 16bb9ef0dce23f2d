/*
 * Adds the analytics page straight to the root of a new game and takes one picture, closing
 * nothing, after a single step.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class AnalyticsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        UIManager.Get<UIRoot>().Add(new OrvAnalyticsGUI(onClose: () => { }).Fill());
        game.Step();
        photographer.Take(game, "test-analytics");
    }
}
