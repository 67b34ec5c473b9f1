/*
 * Feeds short recipes and songs to the synthesiser as text and checks the refusals and the sound
 * itself. Faulty text goes through AssertFault, which wants the exact line and a piece of the
 * message. Sound text is rendered to frames, whose loudness, spectrum or joins are then measured.
 */
using Gridlark.Bake.Audio;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Tests.Audio;

public sealed class SynthesiserTests
{
    private const string Band = "song\ninstrument pad\n  sine attack=0.05 sustain=1 release=2\nchords home Am\n";

    [Theory]
    [InlineData("sound a\n  sine decya=1", 2, "no setting 'decya'")]
    [InlineData("sound a\n  sine hz=loud", 2, "'loud' is not a number")]
    [InlineData("# hiss\nsound a\n  noise low=5", 3, "'low' must be from")]
    [InlineData("sound a\n  kazoo", 2, "not a source")]
    [InlineData("sound a", 1, "at least one")]
    [InlineData("sound ../a\n  sine", 1, "may only have letters")]
    [InlineData("sound a like=b", 1, "no 'b' above")]
    public void A_faulty_recipe_is_refused_with_its_line(string text, int line, string fault) =>
        AssertFault(line, fault, () => Recipe.Read("a.sound", text));

    /// <summary>
    /// In the first case C5 takes over the length 8 before it, which fills bar 1 with 16; bar 2 has
    /// only 8 + 4 = 12.
    /// </summary>
    [Theory]
    [InlineData("tune t\n  A4:8 C5 |\n  A4:8 C5:4 | A4:16", 7, "bar 2 has 12 sixteenths")]
    [InlineData("steps s x... x... x... x..?", 5, "'?' is not a step")]
    [InlineData("chords c Am H7", 5, "'H7' is not a chord")]
    [InlineData("track pad\nsection a chords=home\n  pad missing", 7, "no pattern 'missing'")]
    [InlineData("track drum", 5, "no instrument 'drum'")]
    public void A_faulty_song_is_refused_with_its_line(string text, int line, string fault) =>
        AssertFault(line, fault, () => _ = new Song("a.song", Band + text, []));

    [Fact]
    public void A_family_comes_in_four_falling_strengths_and_the_same_in_every_bake()
    {
        const string text = "family knock level=-20 reverb=0.2\n  noise band=900 decay=0.2 repeat=3 scatter=1";
        Take[] takes = Render(text);

        Assert.Equal(["knock_loud", "knock_medium", "knock_quiet", "knock_veryquiet"], takes.Select(take => take.Address));
        Assert.Equal([-20, -25, -30, -36], takes.Select(take => MathF.Round(Loudness.OfLoudestMoment(take.Frames))));
        // The scatter must come out alike on each render, or two bakes of one recipe would differ.
        Assert.Equal(takes[0].Frames, Render(text)[0].Frames);
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("pluck")]
    public void Sources_are_in_tune_and_fold_nothing_audible_below_their_pitch(string source)
    {
        // The transform needs a power of two. At 48 kHz a bin is then about 2.9 Hz wide, which is
        // also the tolerance for the pitch.
        const int size = 16384;
        const double binHertz = (double)SoundClip.SampleRate / size;
        Vector2[] frames = Render($"sound a\n  {source} hz=A5 hold=1")[0].Frames;
        double[] windowed = new FftSharp.Windows.Blackman().Apply([.. frames.Skip(1000).Take(size).Select(frame => (double)frame.X)]);
        double[] spectrum = FftSharp.FFT.Magnitude(FftSharp.FFT.Forward(windowed));

        Assert.Equal(880, Array.IndexOf(spectrum, spectrum.Max()) * binHertz, binHertz);
        // The partials of a note at 880 Hz lie at its multiples, so anything strong between 100
        // and 750 Hz has been folded down from above the sampling limit. The bound is a thousandth
        // of the peak.
        Assert.InRange(spectrum[(int)(100 / binHertz)..(int)(750 / binHertz)].Max() / spectrum.Max(), 0, Decibels.ToGain(-60));
    }

    [Fact]
    public void A_song_is_a_whole_number_of_bars_and_its_tails_cross_the_seam()
    {
        const string text = "track pad reverb=0.6 echo=0.4\ntune t .:16 | .:8 A2\nsection a bars=2 chords=home\n  pad t";
        Vector2[] loop = Mixdown.Render(new Song("a.song", Band + text, []));

        Assert.Equal(4 * SoundClip.SampleRate, loop.Length);
        // The tune opens with a bar of rest, so what sounds here can only be the tail of the
        // closing A2, carried round from the end.
        Assert.InRange(Signal.Peak(loop.AsSpan(0, 1000)), 0.05f, 0.9f);

        Vector2[] seam = [.. loop[^2..], .. loop[..2]];
        // A smooth curve nearly cancels in this third difference of the four frames round the
        // seam, while a jump of s leaves 2s.
        Assert.InRange(Signal.Peak(seam[0] - 3 * seam[1] + 3 * seam[2] - seam[3]), 0, 1e-4f);
    }

    private static Take[] Render(string recipe) => [.. Recipe.Read("a.sound", recipe).Single().Render()];

    private static void AssertFault(int line, string fault, Action read)
    {
        ContentException thrown = Assert.Throws<ContentException>(read);
        Assert.Equal(line, thrown.Line);
        Assert.Contains(fault, thrown.Fault, StringComparison.Ordinal);
    }
}
