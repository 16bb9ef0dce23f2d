using OrbitHaulers.Game.UI.Sounds;

namespace OrbitHaulers.Content.Checks;

/// <summary>The music and every effect need a clip. The game would pass over a missing one in silence.</summary>
public sealed class SoundRules : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (string path in AudioManager.Effects.Select(AudioManager.PathOf).Append(AudioManager.MusicPath))
            check.Sound(path);
    }
}
