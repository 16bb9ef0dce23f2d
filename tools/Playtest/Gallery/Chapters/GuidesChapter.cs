using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>The first tutorial, step by step, as a new player follows its finger.</summary>
internal sealed class GuidesChapter : IGalleryChapter
{
    /// <summary>Time for the hole to close and the finger to get going.</summary>
    private const double SettleSeconds = 1.2;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options with { Tutorials = true });
        var guide = game.Overlay.GetGuide<UIGuideFirstIn>()!;
        int shot = -1;
        while (!guide.IsDone())
        {
            if (guide.GetBigStep() != shot)
            {
                shot = guide.GetBigStep();
                game.Run(SettleSeconds);
                photographer.Take(game, $"first-play-{shot:00}-{(UIGuideFirstIn.eFirstInGuideStepId)shot}".Replace('_', '-'));
            }

            if (!game.FollowFinger())
                game.Step();
        }
    }
}
