/*
 * Reads a song's text into tables of instruments, tracks, patterns and progressions, and a list of
 * sections in playing order. Statements are handled from top to bottom, the kit's first, and a
 * name can only refer to something already read. A section draws on the other tables and may start
 * as a copy of an earlier section. Once built, the song also answers the timing questions: how
 * many steps it has and at what second a step falls.
 */
namespace Gridlark.Bake.Audio;

/// <summary>A piece of music as written: its feel, its tracks and its sections. See docs/sound.md.</summary>
internal sealed class Song
{
    private readonly Dictionary<string, Layer[]> _instruments = [];
    private readonly Dictionary<string, Track> _tracks = [];
    private readonly Dictionary<string, Pattern> _patterns = [];
    private readonly Dictionary<string, Progression> _progressions = [];
    private readonly Dictionary<string, Section> _sectionsByName = [];
    private readonly List<Section> _sections = [];

    /// <param name="kit">The instruments and patterns that every song may use.</param>
    public Song(string file, string text, IEnumerable<Statement> kit)
    {
        List<Statement> statements = Statement.Read(file, text);
        if (statements is not [{ Keyword: "song" } heading, ..])
            throw new ContentException(file, statements.FirstOrDefault()?.Line ?? 1, "a song starts with a 'song' line");

        Tempo = heading.Number("tempo", 120, 30, 300);
        Swing = heading.Number("swing", 0, 0, 0.5f);
        // Only 8 selects eighths; another value in the range counts as sixteenths.
        SwungSteps = heading.Number("swung", 16, 8, 16) == 8 ? 2 : 1;
        Level = heading.Number("level", -15, -60, 0);
        Room = heading.Number("room", 2, 0.1f, 10);
        EchoSteps = heading.Number("echo", 3, 0.5f, 16);
        Feedback = heading.Number("feedback", 0.45f, 0.01f, 0.8f);
        heading.RefuseLeftovers(words: 1);

        // The kit goes first so that the song's lines can use its names. They share the same
        // tables, so a song can't redefine a kit name of the same kind.
        foreach (Statement statement in kit.Concat(statements.Skip(1)))
            Read(statement);

        if (!_sections.Any(section => section.Parts.Count > 0))
            throw heading.Fault("the song has no section in which anything plays");
    }

    public float Tempo { get; }

    /// <summary>How late the off-beats fall, as a share of their length: a third is a triplet feel.</summary>
    public float Swing { get; }

    /// <summary>1 to swing sixteenths, 2 to swing eighths.</summary>
    public int SwungSteps { get; }

    public float Level { get; }

    public float Room { get; }

    public float EchoSteps { get; }

    public float Feedback { get; }

    public IEnumerable<Track> Tracks => _tracks.Values;

    public IReadOnlyList<Section> Sections => _sections;

    /// <summary>
    /// While the song is being read, this is the length so far, and so the start of the next
    /// section.
    /// </summary>
    public int Steps => _sections.Sum(section => section.Steps);

    /// <summary>
    /// A quarter note lasts 60 / tempo seconds and a sixteenth a quarter of that: 0.125 s at a
    /// tempo of 120.
    /// </summary>
    public double StepSeconds => 15.0 / Tempo;

    /// <summary>When a step falls, swing included.</summary>
    public double SecondsAt(double step)
    {
        // Position within a pair of swung steps, from 0 up to 2. The delay grows to its full size
        // at 1 and shrinks back to nothing at 2, so times stay in order and the pair keeps its
        // length. With a swing of 1/3 on sixteenths, step 1 falls at 1.33, step 1.5 at 1.67 and
        // step 2 at 2.
        double place = step / SwungSteps % 2;
        return (step + Swing * SwungSteps * Math.Min(place, 2 - place)) * StepSeconds;
    }

    /// <summary>
    /// Each kind of thing has its own table, so a track and an instrument may share a name.
    /// </summary>
    private static void Define<T>(Dictionary<string, T> table, Statement line, T value)
    {
        if (!table.TryAdd(line.Name, value))
            throw line.Fault($"'{line.Name}' is already taken");
    }

    private static T Look<T>(Dictionary<string, T> table, Statement line, string what, string name) =>
        table.TryGetValue(name, out T? value) ? value : throw line.Fault($"there is no {what} '{name}' above");

    private void Read(Statement statement)
    {
        switch (statement.Keyword)
        {
            case "instrument":
                statement.RefuseLeftovers(words: 2);
                Define(_instruments, statement, Layer.ReadAll(statement));
                break;
            case "track":
                Define(_tracks, statement, new Track(statement, _instruments));
                break;
            case "steps" or "tune":
                Define(_patterns, statement, new Pattern(statement));
                break;
            case "chords":
                Define(_progressions, statement, new Progression(statement));
                break;
            case "section":
                // The section is read before it is added, since its start is the sum of the
                // sections already in the list.
                _sections.Add(ReadSection(statement));
                Define(_sectionsByName, statement, _sections[^1]);
                break;
            default:
                throw statement.Fault($"'{statement.Keyword}' does not belong in a song");
        }
    }

    private Section ReadSection(Statement heading)
    {
        Section? model = heading.Text("like") is { } like ? Look(_sectionsByName, heading, "section", like) : null;
        // Without 'bars' the length comes from the model, 64 steps giving 4 bars, or is 8 bars if
        // there is no model.
        int bars = heading.Count("bars", model?.Steps / Pattern.StepsPerBar ?? 8, 128);
        Progression chords = heading.Text("chords") is { } name
            ? Look(_progressions, heading, "progression", name)
            : model?.Chords ?? throw heading.Fault("a section needs 'chords'");
        heading.RefuseLeftovers(words: 2);

        // A copy, so that the changes below leave the model's own parts alone.
        Dictionary<Track, Part> parts = model?.Parts.ToDictionary() ?? [];
        foreach (Statement line in heading.Children)
        {
            Track track = Look(_tracks, line, "track", line.Keyword);
            // A lone - silences a track that the model would have played.
            if (line.Words is [_, "-"])
                parts.Remove(track);
            else
                parts[track] = ReadPart(line);
        }

        return new Section(Steps, bars * Pattern.StepsPerBar, chords, parts);
    }

    private Part ReadPart(Statement line)
    {
        // Patterns play in the order written, with repeats spelt out: 'a*3 b' becomes a, a, a, b.
        var part = new Part(
            [.. line.Words.Skip(1).SelectMany(Repeated)],
            line.Number("gain", 0, -60, 12),
            (int)line.Number("up", 0, -36, 36),
            line.Contour("low", 20, Tone.Open));

        line.RefuseLeftovers(words: int.MaxValue);
        return part.Patterns.Length > 0 ? part : throw line.Fault($"'{line.Keyword}' needs a pattern, or - to be silent");

        IEnumerable<Pattern> Repeated(string word)
        {
            string[] parts = word.Split('*', 2);
            int times = parts.Length > 1 ? (int)line.ParseNumber(parts[1], "*", 1, 128) : 1;
            return Enumerable.Repeat(Look(_patterns, line, "pattern", parts[0]), times);
        }
    }
}
