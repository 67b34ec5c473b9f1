/*
 * Plays a track section by section, adding each to the loop at its start time. A part's hits
 * become notes with a start, a sound and a gain; these are summed into a passage of their own, so
 * that the part's filter sweep and gain act on the whole of it. Rendered sounds, the random
 * source, the last pitch and the take counter live as long as the performer, so sections must be
 * played in order.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>Plays one track of a song, dry.</summary>
internal sealed class Performer(Song song, Track track)
{
    // Each note is synthesised a few times and then reused in turn: enough that no two neighbours are the same.
    private const int TakesOfEachNote = 3;
    private const int SweepFrames = 32;

    private readonly Dictionary<(Note Note, int Take), Vector2[]> _rendered = [];
    /// <summary>
    /// Timing, velocity and synthesis all draw from this one source, so an extra draw anywhere
    /// changes what follows.
    /// </summary>
    private readonly Random _random = Chance.For(track.Name, 0);
    /// <summary>
    /// Runs on across hits and sections; 0 means there is nothing to slide from.
    /// </summary>
    private int _lastPitch;
    private int _played;

    public void PlayInto(Span<Vector2> loop)
    {
        foreach (Section section in song.Sections)
        {
            if (!section.Parts.TryGetValue(track, out Part? part))
                continue;

            // Play draws random numbers and moves the counters on, so its results are collected
            // once here and then read twice below.
            List<(int Start, Vector2[] Frames, float Gain)> notes =
                [.. part.Hits(section.Steps).SelectMany(hit => Play(hit, section, part))];
            if (notes.Count == 0)
                continue;

            var passage = new Vector2[notes.Max(note => note.Start + note.Frames.Length) + Signal.Frames(0.05)];
            foreach ((int start, Vector2[] frames, float gain) in notes)
                Signal.Add(passage, start, frames, new Vector2(gain));

            if (part.Low is { } low)
                Sweep(passage, low, (float)song.SecondsAt(section.Steps));

            Signal.Add(loop, Signal.Frames(song.SecondsAt(section.Start)), passage, new Vector2(Decibels.ToGain(part.Gain)));
        }
    }

    private static void Sweep(Span<Vector2> passage, Contour cutoff, float seconds)
    {
        Filter filter = default;
        for (int i = 0; i < passage.Length; i++)
        {
            // The first pass, at frame 0, also tunes the filter before it is used.
            if (i % SweepFrames == 0)
                filter.Tune(cutoff.At(Signal.Seconds(i), seconds), resonance: 1.2f);

            passage[i] = filter.Low(passage[i]);
        }
    }

    private IEnumerable<(int Start, Vector2[] Frames, float Gain)> Play(Hit hit, Section section, Part part)
    {
        double start = song.SecondsAt(hit.Step);
        // Taken between two swung times, so a note's length depends on where it falls. Rounding to
        // the millisecond lets nearly equal lengths share a rendered sound.
        float gate = (float)Math.Round((song.SecondsAt(hit.Step + hit.Length) - start) * track.Gate, 3);
        int[] pitches = track.IsPitched ? hit.Pitches(section.Chords.At(hit.Step), track.Floor) : [0];
        start += track.Loose * _random.NextSingle();

        foreach ((int index, int written) in pitches.Index())
        {
            int pitch = written + part.Transpose;
            // The slide is given in semitones from the new pitch: from 60 to 64 it is -4. Within a
            // chord, each later note slides from the one before it.
            var note = track.IsPitched
                ? new Note(Notes.Hertz(pitch), gate, SlideFrom: hit.Slides && _lastPitch > 0 ? _lastPitch - pitch : 0)
                : new Note(Hertz: 440, gate, Transpose: part.Transpose);

            _lastPitch = pitch;
            yield return (Signal.Frames(start + index * track.Strum), Render(note), hit.Velocity * (1 - 0.12f * _random.NextSingle()));
        }
    }

    /// <summary>
    /// Notes held for over a second use take 0 alone and leave the counter where it is; shorter
    /// ones go through takes 0, 1 and 2, counted over the whole track.
    /// </summary>
    private Vector2[] Render(Note note)
    {
        (Note, int) key = (note, note.Gate > 1 ? 0 : _played++ % TakesOfEachNote);
        if (!_rendered.TryGetValue(key, out Vector2[]? frames))
            _rendered[key] = frames = Synthesiser.Render(track.Layers, note, _random);

        return frames;
    }
}
