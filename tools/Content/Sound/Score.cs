/*
 * Parses step notation by recursion, all within the constructor, which throws a FormatException
 * for text it cannot read. ReadLine splits a line into words, ReadWord applies the signs after a
 * word, and Play unfolds a pattern through ReadLine again or handles a rest, a hold or a chord.
 * Notes grows along the way, and Steps is the position where the next note starts. Manner is a
 * struct passed by value, so a word's signs reach into its pattern but not to the words after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace OrbitHaulers.Content.Sound;

/// <summary>A line of the step notation, with its patterns and repeats unfolded into notes that are timed in steps.</summary>
internal sealed partial class Score
{
    private const int MostSteps = 100_000;
    private const int SemitonesPerOctave = 12;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";
    /// <summary>
    /// A4 counted from C0: 4 * 12 + 9 = 57.
    /// </summary>
    private const int A4 = 4 * SemitonesPerOctave + 9;

    private readonly Dictionary<string, string> _patterns;
    /// <summary>
    /// The patterns being unfolded at this moment, from the outermost to the innermost.
    /// </summary>
    private readonly HashSet<string> _unfolding = [];
    /// <summary>
    /// Index of the first note that a hold lengthens; equal to Notes.Count when there is none.
    /// </summary>
    private int _firstHeld;

    public Score(string text, Dictionary<string, string> patterns, double transpose, double gain)
    {
        _patterns = patterns;
        ReadLine(text, new Manner(Length: 1, transpose, gain));
        if (Notes.Count == 0)
            throw new FormatException("there are no notes");
    }

    public List<Note> Notes { get; } = [];

    public double Steps { get; private set; }

    [GeneratedRegex(@"^(?<what>[^:*^@]+)(?:(?<sign>[:*^@])(?<amount>-?[0-9]*\.?[0-9]+))*$")]
    private static partial Regex WordSyntax { get; }

    [GeneratedRegex("^(?<letter>[A-G])(?<accidental>[#b]?)(?<octave>[0-9])$")]
    private static partial Regex PitchSyntax { get; }

    private static double ReadPitch(string name)
    {
        if (PitchSyntax.Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{name}\" is neither a note nor a pattern");
        var accidental = parts["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = parts["octave"].Value[0] - '0';
        // Bb3 gives 36 + 11 - 1 - 57 = -11, eleven semitones below A4.
        return octave * SemitonesPerOctave + Letters.IndexOf(parts["letter"].Value[0]) + accidental - A4;
    }

    private void ReadLine(string text, Manner manner)
    {
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
            ReadWord(word, manner);
    }

    private void ReadWord(string word, Manner manner)
    {
        if (WordSyntax.Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"cannot read \"{word}\"");

        var repeats = 1;
        foreach (var (sign, digits) in parts["sign"].Captures.Zip(parts["amount"].Captures))
        {
            var amount = double.Parse(digits.Value, CultureInfo.InvariantCulture);
            switch (sign.Value)
            {
                case "^": manner.Transpose += amount; break;
                case ":" when amount > 0: manner.Length *= amount; break;
                case "@" when amount >= 0: manner.Gain *= amount; break;
                // Repeats are set, not multiplied, so the last of several * signs counts.
                case "*" when amount is >= 1 and <= MostSteps && double.IsInteger(amount): repeats = (int)amount; break;
                default: throw new FormatException($"\"{word}\" has an impossible amount after {sign.Value}");
            }
        }
        for (var round = 0; round < repeats; round++)
            Play(parts["what"].Value, manner);
    }

    private void Play(string what, Manner manner)
    {
        // Patterns are looked up first, so one named like a note takes its place.
        if (_patterns.TryGetValue(what, out var pattern))
        {
            if (!_unfolding.Add(what))
                throw new FormatException($"the pattern \"{what}\" contains itself");
            ReadLine(pattern, manner);
            // Allows the pattern to be used again later; only nesting within itself is refused.
            // The return skips the step count, which the pattern's own words have already
            // advanced.
            _unfolding.Remove(what);
            return;
        }

        switch (what)
        {
            // Leaves nothing to lengthen, so a hold after a rest only extends the silence.
            case ".": _firstHeld = Notes.Count; break;
            case "-": Hold(manner.Length); break;
            default: Strike(what, manner); break;
        }
        Steps += manner.Length;
        if (Steps > MostSteps)
            throw new FormatException($"there are more than {MostSteps} steps");
    }

    private void Hold(double steps)
    {
        // Lengthens the whole last chord: C4+E4 - - makes both notes three steps long.
        for (var index = _firstHeld; index < Notes.Count; index++)
            Notes[index] = Notes[index] with { Length = Notes[index].Length + steps };
    }

    private void Strike(string chord, Manner manner)
    {
        _firstHeld = Notes.Count;
        foreach (var note in chord.Split('+'))
        {
            var slide = note.Split('>', count: 2);
            // Without a > both indexes name the same part, so the pitch stays level.
            var (from, to) = (ReadPitch(slide[0]) + manner.Transpose, ReadPitch(slide[^1]) + manner.Transpose);
            Notes.Add(new Note(Steps, manner.Length, from, to, manner.Gain));
        }
    }

    private record struct Manner(double Length, double Transpose, double Gain);
}
