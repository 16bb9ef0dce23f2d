using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>
/// The guides after the first one: each step of the hero guide and the first research, and where the others point.
/// </summary>
internal sealed class FeatureGuidesChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        ShootHeroSteps(photographer);
        ShootResearch(photographer);

        ShootFirstPoint(photographer, "free-vehicle", Saves.WithVehicles(6).WithResearchDone(), Def.eGuideId.free_auto);
        ShootFirstPoint(photographer, "ufo", Saves.WithVehicles(10).WithResearchDone(), Def.eGuideId.ufo,
            game => game.SummonUfo());
        ShootFirstPoint(photographer, "ad-boost", Saves.WithVehicles(8).WithResearchDone(), Def.eGuideId.watch_main_ads);
        ShootFirstPoint(photographer, "prestige", Saves.MidGame, Def.eGuideId.prestige);
        ShootFirstPoint(photographer, "track-unlock", Saves.MidGame, Def.eGuideId.track_unlock);
        // The hand fades out at the end of each pass, so the picture is taken halfway through the second one.
        ShootFirstPoint(photographer, "merge-hint", Saves.WithVehicles(3, 2, 3), Def.eGuideId.merge_and_drag, game =>
        {
            game.RunUntil(() => game.Overlay.GetFinger().IsHandShown(), timeoutSeconds: 10);
            game.Run(seconds: 0.5);
        });
    }

    private static void ShootHeroSteps(Photographer photographer)
    {
        var save = Saves.WithVehicles(7).WithResearchDone().WithOnlyGuides(Def.eGuideId.hero);
        using var game = HeadlessGame.Start(save, photographer.Options with { Tutorials = true });
        GuideSteps.Shoot(photographer, game, game.Overlay.GetGuide<UIGuideHero>()!,
            step => $"hero-{step:00}-{(UIGuideHero.eHeroGuideStepId)step}");
    }

    /// <summary>The research guide never steps on, so each of its pictures is taken where its finger next points.</summary>
    private static void ShootResearch(Photographer photographer)
    {
        var save = Saves.WithVehicles(5).WithCoins(1e9).WithOnlyGuides(Def.eGuideId.energy_unlock);
        using var game = HeadlessGame.Start(save, photographer.Options with { Tutorials = true });
        var lockInfo = ResearchManager.GetInstance().GetEnergyLockInfo()![4];
        for (int shot = 0; lockInfo.GetStaus() != EnergyLockStatus.completed; shot++)
        {
            game.Run(GuideSteps.SettleSeconds);
            photographer.Take(game, $"research-{shot:00}-{lockInfo.GetStaus()}".Replace('_', '-'));
            if (!game.FollowFinger())
                game.Step();
        }
    }

    private static void ShootFirstPoint(Photographer photographer, string name, SaveRecipe save, Def.eGuideId id,
        Action<HeadlessGame>? prepare = null)
    {
        using var game = HeadlessGame.Start(save.WithOnlyGuides(id), photographer.Options with { Tutorials = true });
        prepare?.Invoke(game);
        game.Run(GuideSteps.SettleSeconds);
        photographer.Take(game, name);
    }
}
