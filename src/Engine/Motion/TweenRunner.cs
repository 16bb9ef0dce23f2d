/*
 * Holds the tweens and moves them by Runtime.FrameSeconds in an Advance pass, then drops the ended
 * ones. Start stops a running tween of the same owner and key, without its completions, so that
 * the new one replaces it.
 */
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Motion;

internal sealed class TweenRunner(Runtime runtime)
{
    private readonly List<Tween> _tweens = [];

    public Tween Start(SceneObject owner, string key)
    {
        Find(owner, key)?.Stop();
        var tween = new Tween(owner, key);
        _tweens.Add(tween);
        return tween;
    }

    private Tween? Find(SceneObject owner, string key)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween.Key == key && tween.IsRunning)
                return tween;
        }

        return null;
    }

    public void Advance()
    {
        // A tween that a completion starts waits for the next frame, or a self-renewing one would never let the pass end.
        for (int i = 0, count = _tweens.Count; i < count && !runtime.HasQuit; i++)
        {
            try
            {
                _tweens[i].Advance(Runtime.FrameSeconds);
            }
            catch (Exception fault)
            {
                _tweens[i].Stop();
                runtime.ReportFault(fault);
            }
        }

        // Removal waits until the loop has ended, so that its indices hold. A tween still without
        // legs goes too.
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
