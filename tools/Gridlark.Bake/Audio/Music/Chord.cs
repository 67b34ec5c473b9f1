namespace Gridlark.Bake.Audio;

/// <summary>A chord symbol such as Am9, F#m7b5 or C/E, in semitones above C and above its root.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    // Third (or what stands in for it), fifth, then any seventh and colours.
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [4, 7],
        ["m"] = [3, 7],
        ["dim"] = [3, 6],
        ["aug"] = [4, 8],
        ["sus2"] = [2, 7],
        ["sus4"] = [5, 7],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["mmaj7"] = [3, 7, 11],
        ["m7b5"] = [3, 6, 10],
        ["dim7"] = [3, 6, 9],
        ["7sus4"] = [5, 7, 10],
        ["7#5"] = [4, 8, 10],
        ["add9"] = [4, 7, 14],
        ["madd9"] = [3, 7, 14],
        ["9"] = [4, 7, 10, 14],
        ["m9"] = [3, 7, 10, 14],
        ["maj9"] = [4, 7, 11, 14],
        ["7b9"] = [4, 7, 10, 13],
        ["7#9"] = [4, 7, 10, 15],
        ["9sus4"] = [5, 7, 10, 14],
        ["13"] = [4, 7, 10, 21],
        ["m11"] = [3, 7, 10, 17],
        ["maj7#11"] = [4, 7, 11, 18],
    };

    public static Chord? Parse(string text)
    {
        string[] parts = text.Split('/', 2);
        if (Notes.ParsePitchClass(parts[0], out string kind) is not int root || !Kinds.TryGetValue(kind, out int[]? intervals))
            return null;

        if (parts.Length == 1)
            return new Chord(root, root, intervals);

        return Notes.ParsePitchClass(parts[1], out string rest) is int bass && rest.Length == 0 ? new Chord(root, bass, intervals) : null;
    }

    /// <summary>
    /// The chord within the octave above a floor, so that each voice moves little from one chord to the next. A chord of five notes
    /// leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int floor) =>
        [.. (Intervals.Length < 4 ? Intervals.Prepend(0) : Intervals).Select(interval => Notes.AtOrAbove(Root + interval, floor)).Order()];

    /// <summary>A note for a bass line: 1 and 8 are the bass and its octave, and 3, 5 and 7 are as the chord has them.</summary>
    public int Degree(int degree, int floor)
    {
        int bass = Notes.AtOrAbove(Bass, floor);
        return degree switch
        {
            1 => bass,
            8 => bass + 12,
            9 => Above(2) + 12,
            3 => Above(Intervals[0]),
            5 => Above(Intervals[1]),
            7 => Above(Intervals is [_, _, < 12 and var seventh, ..] ? seventh : 10),
            2 => Above(2),
            4 => Above(5),
            _ => Above(9),
        };

        int Above(int interval) => Notes.AtOrAbove(Root + interval, bass);
    }
}
