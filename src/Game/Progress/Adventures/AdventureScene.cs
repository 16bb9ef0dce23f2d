/*
 * Draws the flight as one looping clip of 24 seconds, built once in the constructor from the
 * passing pictures and the ship's bobbing. Show then chooses the ship and swaps the passing
 * pictures for the treasure on arrival, while the clip keeps running. Every motion must end where
 * it began, or the loop would jump.
 */
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Progress.Adventures;

/// <summary>A window onto the expedition: its ship flies past stars and planets, and at last hovers by the treasure.</summary>
public sealed class AdventureScene : Image
{
    private const string FlightClip = "fj";
    private const float LoopSeconds = 24;
    private const float BobSeconds = 1.5f;
    private const float BobHeight = 16;
    private const float Frame = 14;

    /// <summary>From the middle to where the largest passing picture is out of sight.</summary>
    private const float Reach = 780;

    private static readonly Vector2 Mooring = new(-250, 150);

    private readonly Widget _passing = new();
    private readonly Widget _destination = new() { new Rays(760), new Image("Adventure/treasure") };
    private readonly Image _ship = new();
    /// <summary>
    /// Holds the ship's place and scale, while the clip moves the ship inside it. Without this
    /// layer, the bobbing and Show would both write to the ship's position.
    /// </summary>
    private readonly Widget _berth;
    private readonly Figure _figure;

    public AdventureScene() : base("Adventure/sky")
    {
        _berth = new Widget { _ship };
        _figure = new Figure { _passing, _destination.At(130, -110), _berth };
        Add(new Widget { _figure }.Fill(Frame).Clipping(cornerRadius: 30));
        _figure.WithClip(FlightClip,
            Pass("streak", y: 380, laps: 12, phase: 0.1f),
            Pass("streak", y: -60, laps: 10, phase: 0.7f),
            Pass("streak", y: -390, laps: 14, phase: 0.4f),
            Pass("planet_far", y: 290, laps: 1, phase: 0.3f),
            Pass("moon", y: 170, laps: 2, phase: 0.85f),
            Pass("planet_near", y: -330, laps: 2, phase: 0.55f),
            Pass("streak", y: 200, laps: 16, phase: 0.5f),
            Pass("streak", y: -210, laps: 18, phase: 0.2f),
            Bob());
    }

    public void Show(AdventureType type, bool arrived)
    {
        _ship.Show($"Adventure/ship{(int)type}");
        _passing.Active = !arrived;
        _destination.Active = arrived;
        _berth.At(arrived ? Mooring : Vector2.Zero).Scaled(arrived ? 0.7f : 1);
        // Show is called again whenever the window refreshes its times, so a clip that is already
        // playing must not be restarted.
        if (!_figure.IsPlaying)
            _figure.Play(FlightClip, loop: true);
    }

    /// <summary>Adds a picture that crosses from right to left a whole number of times, so that the loop has no seam.</summary>
    private PartMotion Pass(string picture, float y, int laps, float phase)
    {
        var part = new Image($"Adventure/{picture}").At(0, y);
        _passing.Add(part);
        // The phase is the part of a crossing already done at time 0. For phase 0.1, the start is
        // 780 - 0.1 * 1560 = 624.
        float start = float.Lerp(Reach, -Reach, phase);
        List<Keyframe> keys = [(0, start)];
        for (int lap = 1; lap <= laps; lap++)
        {
            // With 12 laps and phase 0.1, a lap takes 2 s, so the exits fall at 1.8 s, 3.8 s and
            // so on up to 23.8 s. The last 0.2 s cover 156 units from 780, back to the start at
            // 624.
            float exit = (lap - phase) * LoopSeconds / laps;
            // Two keys at the same moment make the picture jump from the left edge to the right
            // one while it is out of sight.
            keys.AddRange((exit, -Reach), (exit, Reach));
        }

        return new PartMotion(part).X([.. keys, (LoopSeconds, start)]);
    }

    /// <summary>
    /// 24 / 1.5 gives 16 beats, plus one closing key. Beats 0 and 16 are both even, so the ship
    /// starts and ends at -16; a LoopSeconds that held an odd number of beats would break the loop.
    /// </summary>
    private PartMotion Bob() => new PartMotion(_ship).Y(
    [
        .. Enumerable.Range(0, (int)(LoopSeconds / BobSeconds) + 1)
            .Select(Keyframe (beat) => (beat * BobSeconds, beat % 2 == 0 ? -BobHeight : BobHeight, Ease.SineInOut)),
    ]);
}
