using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Timing;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Motion;

/// <summary>
/// An animated figure: named keyframe clips over its children, which may be images or sprite renderers. It rests in the last
/// pose of the clip it played, and before any play in the last pose of its first clip, so a burst that ends faded is unseen.
/// </summary>
public class Figure : Widget
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _playing;
    private bool _loops;
    private float _time;

    public float Speed { get; set; } = 1;
    public bool IsPlaying => _playing is not null;

    /// <summary>The images that <see cref="SetPicture"/> repaints.</summary>
    public List<Image> PictureSlots { get; } = [];

    public Figure WithClip(string name, params IEnumerable<PartMotion> motions)
    {
        var clip = _clips[name] = new Clip([.. motions]);
        if (_clips.Count == 1)
            clip.Pose(clip.Seconds);
        return this;
    }

    public void Play(string clipName, bool loop = false)
    {
        _playing = _clips[clipName];
        _loops = loop;
        _time = 0;
        _playing.Pose(0);
    }

    public void Stop()
    {
        _playing?.Pose(_playing.Seconds);
        _playing = null;
    }

    public void SetPicture(Sprite? sprite)
    {
        foreach (var image in PictureSlots)
            image.Sprite = sprite;
    }

    protected override void Update()
    {
        if (_playing is null)
            return;

        _time += Time.DeltaTime * Speed;
        if (_loops)
            _time %= _playing.Seconds;

        if (_time < _playing.Seconds)
            _playing.Pose(_time);
        else
            Stop();
    }

    private sealed class Clip(PartMotion[] motions)
    {
        public float Seconds { get; } = motions.Max(motion => motion.Seconds);

        public void Pose(float seconds)
        {
            foreach (var motion in motions)
                motion.Pose(seconds);
        }
    }
}
