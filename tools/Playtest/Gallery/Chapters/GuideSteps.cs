using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>What the guide chapters share: a guide followed to its end, with a picture as each big step begins.</summary>
internal static class GuideSteps
{
    /// <summary>Time for the hole to close, the finger to get going and a dialogue to slide in.</summary>
    public const double SettleSeconds = 1.2;

    /// <param name="name">The picture's name for a big step.</param>
    public static void Shoot(Photographer photographer, HeadlessGame game, UIGuideBase guide, Func<int, string> name)
    {
        int shot = -1;
        while (!guide.IsDone())
        {
            if (guide.GetBigStep() != shot)
            {
                shot = guide.GetBigStep();
                game.Run(SettleSeconds);
                photographer.Take(game, name(shot).Replace('_', '-'));
            }

            if (!game.FollowFinger())
                game.Step();
        }
    }
}
