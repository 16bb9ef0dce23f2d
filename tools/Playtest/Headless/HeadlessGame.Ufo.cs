using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Ufo;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Where the UFO is on the screen.</summary>
    public Vector2 UfoPoint => Camera.WorldToScreen(Runtime.Scenes.Current.Get<UfoAnimaitonController>().GetUfoPos());

    /// <summary>Skips the wait for the next visit, and lets the UFO fly in. The track must have the level for it.</summary>
    public void SummonUfo()
    {
        User.GetUFO().m_nLastTimestamp = 1;
        RunUntil(() => UfoAnimaitonController.GetInstance().GetStatus() == Def.eUfoStatus.move, timeoutSeconds: 5);
    }

    public void TapUfo() => Tap(UfoPoint);

    public void OpenUfoOffer()
    {
        SummonUfo();
        TapUfo();
        Run(seconds: 0.3);
    }
}
