/*
 * Splits a file into statements and gives the other readers checked access to their words and
 * settings. Read makes one statement for each line that isn't blank or only a comment, and hangs
 * indented lines under the last unindented one. Every setting is looked up through Text, which
 * notes the name as asked for; RefuseLeftovers then compares the settings written with those asked
 * for. Faults carry the file and line of the statement they are raised on.
 */
using System.Globalization;

namespace Gridlark.Bake.Audio;

/// <summary>A line of a sound or music file: plain words, <c>name=value</c> settings, and the indented lines below it.</summary>
internal sealed class Statement
{
    private readonly Dictionary<string, string> _settings = [];
    private readonly HashSet<string> _asked = [];

    private Statement(string file, int line, IEnumerable<string> tokens)
    {
        File = file;
        Line = line;
        foreach (string token in tokens)
        {
            // Only the first = divides, so a value may itself contain one. Settings are kept apart
            // from the words and don't shift their positions.
            if (token.Split('=', 2) is not [string name, string value])
                Words.Add(token);
            else if (!_settings.TryAdd(name, value))
                throw Fault($"'{name}' is set twice");
        }
    }

    public string File { get; }

    public int Line { get; }

    public List<string> Words { get; } = [];

    public List<Statement> Children { get; } = [];

    public string Keyword => Words.Count > 0 ? Words[0] : throw Fault("a line starts with a word, not a setting");

    public string Name => Words.Count > 1 ? Words[1] : throw Fault($"'{Keyword}' needs a name");

    /// <summary>A word that starts with # starts a comment; a # inside a word is a sharp.</summary>
    public static List<Statement> Read(string file, string text)
    {
        List<Statement> statements = [];
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            // Splitting on \r as well keeps Windows line endings out of the last token.
            string[] tokens = [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#')];
            // Skipped before the indentation is looked at, so an indented comment needs no heading
            // above it.
            if (tokens.Length == 0)
                continue;

            var statement = new Statement(file, index + 1, tokens);
            // Only the presence of an indent counts, not its depth, so children have no children
            // of their own.
            if (!char.IsWhiteSpace(line[0]))
                statements.Add(statement);
            else if (statements.Count > 0)
                statements[^1].Children.Add(statement);
            else
                throw statement.Fault("an indented line needs a heading above it");
        }

        return statements;
    }

    public ContentException Fault(string fault) => new(File, Line, fault);

    public string? Text(string name)
    {
        // Noted even when the setting is absent, since asking is what makes a name known.
        _asked.Add(name);
        return _settings.GetValueOrDefault(name);
    }

    /// <summary>
    /// The range applies to what is written in the file; the fallback is returned unchecked.
    /// </summary>
    public float Number(string name, float fallback, float min, float max) => OptionalNumber(name, min, max) ?? fallback;

    public float? OptionalNumber(string name, float min, float max) => Text(name) is { } text ? ParseNumber(text, name, min, max) : null;

    /// <summary>
    /// Fractions are cut off: 2.7 counts as 2.
    /// </summary>
    public int Count(string name, int fallback, int max) => (int)Number(name, fallback, 1, max);

    public float[]? Numbers(string name, float min, float max) =>
        Text(name)?.Split(',').Select(text => ParseNumber(text, name, min, max)).ToArray();

    /// <summary>Reads <c>rate,depth</c>.</summary>
    public Wave Wave(string name, float deepest) => Numbers(name, 0, MathF.Max(deepest, 500)) switch
    {
        null => default,
        [float rate, float depth] when depth <= deepest => new Wave(rate, depth),
        _ => throw Fault($"'{name}' takes a rate and a depth of at most {deepest}"),
    };

    /// <summary>Reads <c>value</c>, <c>first&gt;second&gt;third</c> or the same with <c>/seconds</c>.</summary>
    public Contour? Contour(string name, float min, float max)
    {
        // '800>200/1.5' gives the points 800 and 200 over 1.5 seconds; without the slash the time
        // is left null.
        if (Text(name)?.Split('/', 2) is not { } parts)
            return null;

        float[] points = [.. parts[0].Split('>').Select(text => ParseNumber(text, name, min, max))];
        return new Contour(points, parts.Length > 1 ? ParseNumber(parts[1], name, 0.0001f, 600) : null);
    }

    /// <summary>Call once everything has been read, so that a misspelt setting is not silently ignored.</summary>
    public void RefuseLeftovers(int words)
    {
        if (_settings.Keys.FirstOrDefault(name => !_asked.Contains(name)) is { } unknown)
            throw Fault($"'{Keyword}' has no setting '{unknown}'");

        // Words[words] is the first one too many. Callers that read all the words themselves pass
        // int.MaxValue, which leaves only the check of settings.
        if (Words.Count > words)
            throw Fault($"'{Words[words]}' is not expected here");
    }

    /// <summary>A note's name stands for its frequency.</summary>
    public float ParseNumber(string text, string what, float min, float max)
    {
        // A number is tried first, with a point for decimals whatever the machine's culture; then
        // a note, so 'A4' reads as 440.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
            value = Notes.Parse(text) is int note ? Notes.Hertz(note) : throw Fault($"'{text}' is not a number, for '{what}'");

        // Written as a test for being inside the range, so that NaN, which fails both comparisons,
        // is refused too.
        return value >= min && value <= max ? value : throw Fault($"'{what}' must be from {min} to {max}, not {text}");
    }
}
