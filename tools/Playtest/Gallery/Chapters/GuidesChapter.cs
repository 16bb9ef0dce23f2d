using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>The first tutorial, step by step, as a new player follows its finger.</summary>
internal sealed class GuidesChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options with { Tutorials = true });
        GuideSteps.Shoot(photographer, game, game.Overlay.GetGuide<UIGuideFirstIn>()!,
            step => $"first-play-{step:00}-{(UIGuideFirstIn.eFirstInGuideStepId)step}");
    }
}
