namespace Gridlark.Bake.Audio;

/// <summary>A stretch of a song, with its chords and a part for each track that plays in it. Times are in sixteenths.</summary>
internal sealed record Section(int Start, int Steps, Progression Chords, IReadOnlyDictionary<Track, Part> Parts);
