/*
 * Parses a pattern's text into timed hits, with Steps as the write position that each sign or note
 * moves on. The heading's own words are read first, then its indented lines, and the keyword
 * decides whether a word is a run of signs or a single note. A hit holds a function for its
 * pitches, so signs are resolved against whatever chord is sounding when the pattern is played,
 * while tune notes ignore the chord. Bar lines are checked against the position, and a hold
 * lengthens the last hit.
 */
namespace Gridlark.Bake.Audio;

/// <summary>
/// Some bars for one track: either <c>steps</c>, a sign for each sixteenth that follows the chords, or a <c>tune</c> of named
/// notes.
/// </summary>
internal sealed class Pattern
{
    public const int StepsPerBar = 16;

    private const float Normal = 0.8f;
    private const float Ghost = 0.35f;

    private readonly List<Hit> _hits = [];
    /// <summary>
    /// Carries over from word to word and from line to line; a tune starts with quarter notes.
    /// </summary>
    private double _noteLength = 4;

    public Pattern(Statement heading)
    {
        foreach (Statement line in heading.Children.Prepend(heading))
        {
            line.RefuseLeftovers(words: int.MaxValue);
            foreach (string word in line.Words.Skip(line == heading ? 2 : 0))
            {
                if (word == "|")
                    CheckBarLine(line);
                else if (heading.Keyword == "tune")
                    ReadNote(line, word);
                else
                    ReadSigns(line, word);
            }

            // A line has to end on a bar line even when no | is written there.
            CheckBarLine(line);
        }

        if (Steps == 0)
            throw heading.Fault($"'{heading.Name}' is empty");
    }

    public IReadOnlyList<Hit> Hits => _hits;

    public double Steps { get; private set; }

    private static Func<Chord, int, int[]>? PitchesOf(char sign) => sign switch
    {
        'x' or 'X' or 'o' => (chord, floor) => chord.Voicing(floor),
        >= '1' and <= '9' => (chord, floor) => [chord.Degree(sign - '0', floor)],
        'v' => (chord, floor) => [chord.Degree(5, floor) - 12],
        'p' => (chord, floor) => [chord.Degree(1, floor), chord.Degree(5, floor), chord.Degree(8, floor)],
        >= 'a' and <= 'h' => (chord, floor) => [Rung(chord.Voicing(floor), sign - 'a')],
        _ => null,
    };

    /// <summary>
    /// Climbs the chord and goes on an octave higher when it runs out: with three notes, index 4
    /// gives the second note plus 12.
    /// </summary>
    private static int Rung(int[] voicing, int index) => voicing[index % voicing.Length] + 12 * (index / voicing.Length);

    private void CheckBarLine(Statement line)
    {
        double bars = Math.Round(Steps / StepsPerBar);
        if (Math.Abs(Steps - bars * StepsPerBar) > 0.01)
        {
            // The nearest bar line picks the bar to blame: 28 sixteenths round to 2 bars, so bar 2
            // has 12; 4 round to 0, which is raised to bar 1.
            double bar = Math.Max(1, bars);
            throw line.Fault($"bar {bar} has {Steps - (bar - 1) * StepsPerBar:0.##} sixteenths, not {StepsPerBar}");
        }

        // Snapping to the whole bar stops the rounding errors of lengths such as 4/3 from adding
        // up over a long tune.
        Steps = bars * StepsPerBar;
    }

    private void ReadSigns(Statement line, string signs)
    {
        foreach (char sign in signs)
        {
            if (PitchesOf(sign) is { } pitches)
                _hits.Add(new Hit(Steps, 1, sign == 'X' ? 1 : sign == 'o' ? Ghost : Normal, pitches));
            else if (sign == '-')
                Tie(line, 1);
            else if (sign != '.')
                throw line.Fault($"'{sign}' is not a step");

            Steps++;
        }
    }

    // [~]note[+note...][!][:length], where the length, in sixteenths, may be a fraction and lasts until another is given.
    private void ReadNote(Statement line, string word)
    {
        string[] parts = word.Split(':', 2);
        if (parts.Length > 1)
            _noteLength = parts[1].Split('/').Select(Length).Aggregate((a, b) => a / b);

        if (parts[0] == "-")
        {
            Tie(line, _noteLength);
        }
        else if (parts[0] != ".")
        {
            int[] notes = [.. parts[0].Trim('~', '!').Split('+').Select(Pitch)];
            _hits.Add(new Hit(Steps, _noteLength, parts[0].EndsWith('!') ? 1 : Normal, (_, _) => notes, parts[0].StartsWith('~')));
        }

        Steps += _noteLength;

        double Length(string text) => line.ParseNumber(text, "length", 0.1f, 256);

        int Pitch(string name) => Notes.Parse(name) ?? throw line.Fault($"'{name}' is not a note");
    }

    private void Tie(Statement line, double steps)
    {
        // The last hit must reach the current position, give or take rounding; after a rest there
        // is nothing to hold.
        if (_hits.Count == 0 || _hits[^1].Step + _hits[^1].Length < Steps - 0.01)
            throw line.Fault("'-' has no note to hold");

        _hits[^1] = _hits[^1] with { Length = _hits[^1].Length + steps };
    }
}
