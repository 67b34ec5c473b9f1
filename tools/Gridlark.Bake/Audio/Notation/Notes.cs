namespace Gridlark.Bake.Audio;

/// <summary>Notes as numbers of semitones, with middle C, written C4, at 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(float note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static int? Parse(string text) =>
        ParsePitchClass(text, out string rest) is int pitchClass && rest is [>= '0' and <= '9']
            ? pitchClass + 12 * (rest[0] - '0' + 1)
            : null;

    /// <summary>Reads a letter with its sharp or flat from the front of the text, as semitones above C.</summary>
    public static int? ParsePitchClass(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0], StringComparison.Ordinal) + accidental;
    }

    /// <summary>The lowest note of a pitch class that is not below a floor.</summary>
    public static int AtOrAbove(int pitchClass, int floor) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
