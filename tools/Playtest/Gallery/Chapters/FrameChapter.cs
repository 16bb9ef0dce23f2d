using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class FrameChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        UILoading.GetInstance().BeginProgress(1.5f);
        game.Run(seconds: 1);
        photographer.Take(game, "loading");

        game.Run(seconds: 1);
        game.PressKey(Key.Escape);
        photographer.Take(game, "exit-hint");

        game.Run(seconds: 3);
        UIManager.Get<UIJuHuaMain>().Open();
        game.Run(seconds: 0.2);
        photographer.Take(game, "spinner");
    }
}
