/*
 * Checks playback by spawning sound sources in a test world and measuring the stereo frames that
 * are mixed for them. Step moves the game clock, Render draws frames as a sound device would, and
 * Record from Hearing does both together; some tests call Step or Render alone to let clock and
 * device drift apart. Tone makes a sine of amplitude 0.5 unless told otherwise.
 */
using Tamberlyn.Engine.Audio;
using static Gridlark.Testing.Hearing;

namespace Tamberlyn.Engine.Tests.Audio;

public sealed class SoundTests : WorldTest
{
    [Theory]
    [InlineData(1f, 30, false)]
    [InlineData(1f, 30, true)]
    [InlineData(2f, 15, false)]
    public void A_clip_ends_on_the_same_step_whether_or_not_anybody_listens(float pitch, int steps, bool listened)
    {
        if (listened)
            Host.World.Audio.Listen();

        SoundSource source = Spawn(new SoundSource { Clip = Tone(0.5f), Pitch = pitch, PlayOnEnable = true });
        // Thirty steps are 0.5 s, and pitch 2 plays the same clip in half of them. The step before
        // the last is checked too, so an end one step early also fails.
        Step(steps - 1);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1f, 0f, 0.5f, 0.5f)]
    [InlineData(0.5f, -1f, 0.25f, 0f)]
    [InlineData(1f, 0.5f, 0.25f, 0.5f)]
    public void Volume_and_pan_reach_the_output(float volume, float pan, float left, float right)
    {
        // Pan only turns down the far side: at 0.5 the left falls to 0.5 x 0.5 = 0.25 while the
        // right keeps 0.5.
        Spawn(new SoundSource { Clip = Tone(1), Volume = volume, Pan = pan, PlayOnEnable = true });
        Vector2 peak = SettledPeak();
        Assert.Equal(left, peak.X, 0.005f);
        Assert.Equal(right, peak.Y, 0.005f);
    }

    [Fact]
    public void A_loop_comes_out_as_one_unbroken_wave_even_while_the_game_stalls()
    {
        // Ten whole cycles of 200 Hz fit in 0.05 s, so the seam of the loop has no break of its
        // own and one sine describes the whole recording.
        Spawn(new SoundSource { Clip = Tone(0.05f, hertz: 200), Loop = true, PlayOnEnable = true });
        Vector2[] before = Record(0.1f);
        var stalled = new Vector2[SoundClip.SampleRate / 4];
        Host.World.Audio.Listen().Render(stalled);
        // Leaving out the first block puts frame 0 at the start of the sine.
        Vector2[] heard = [.. before[SoundRenderer.BlockFrames..], .. stalled, .. Record(0.1f)];

        for (int i = 0; i < heard.Length; i++)
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 200 * i / SoundClip.SampleRate), heard[i].X, 0.001);
    }

    [Fact]
    public void A_sound_that_starts_and_ends_between_two_draws_of_the_device_is_still_heard()
    {
        SoundRenderer renderer = Host.World.Audio.Listen();
        // The sound lasts 0.01 s, less than one step, and is over before the first frames are
        // drawn.
        Spawn(new SoundSource()).PlayOneShot(Tone(0.01f));
        Step(5);

        var frames = new Vector2[1000];
        renderer.Render(frames);
        Assert.Equal(0.5f, frames.Peak().X, 0.01f);
    }

    [Fact]
    public void Pausing_holds_the_place_and_disabling_stops()
    {
        SoundSource source = Spawn(new SoundSource { Clip = Tone(2), PlayOnEnable = true });
        Record(0.5f);
        source.Pause();
        Assert.Equal(Vector2.Zero, SettledPeak());
        Assert.Equal((false, 0.5f), (source.IsPlaying, source.Time));

        source.Resume();
        Assert.Equal(0.5f, SettledPeak().X, 0.01f);
        source.Enabled = false;
        Assert.Equal(Vector2.Zero, SettledPeak());
    }

    [Fact]
    public void Music_joins_the_clock_on_its_beat_and_finds_it_again_after_a_hitch()
    {
        var click = new float[SoundClip.SampleRate / 2];
        click.AsSpan(0, 20).Fill(0.5f);
        // Forty steps here and twenty below make one second, a whole number of half-second beats,
        // so a click is due. A clip simply started from its top at step 40 would click next at
        // step 70.
        Step(40);
        Spawn(new SoundSource { Clip = SoundClip.FromSamples("click", click), Loop = true, BeatSeconds = 0.5f, PlayOnEnable = true });
        Record(20 / 60f);
        Assert.InRange(FramesToClick(), 0, 200);

        // The device runs 0.1 s ahead of the clock. Thirty seconds then give the music time to
        // close the gap, and the signed remainder lets a click just before the beat count as near
        // as one just after.
        Host.World.Audio.Listen().Render(new Vector2[SoundClip.SampleRate / 10]);
        Record(30);
        Assert.InRange(Math.Abs(Math.IEEERemainder(FramesToClick(), click.Length)) / SoundClip.SampleRate, 0, 0.035);

        static int FramesToClick() => Array.FindIndex(Record(0.5f), frame => frame.X > 0.25f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        SoundSource source = Spawn(new SoundSource());
        SoundClip clip = Tone(0.3f, amplitude: 1);
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(clip);

        Assert.InRange(Record(0.5f).Peak().X, 0.9f, 0.96f);
    }

    [Fact]
    public void Snapshots_glide_faders_and_filters_but_leave_alone_what_was_set_by_name()
    {
        var mixer = new SoundMixer();
        MixerGroup slider = mixer.Master.AddGroup("Slider", exposedAs: "Volume");
        MixerGroup wall = slider.AddGroup("Wall");
        Spawn(new SoundSource { Clip = Tone(1, hertz: 4000), Loop = true, Output = wall, PlayOnEnable = true });

        mixer.SetLevel("Volume", -6);
        mixer.AddSnapshot("Quiet").Set(wall, -20).Set(slider, -40).TransitionTo(1);
        Run(0.5f);
        // Half way from 0 to -20. The slider, set by name, stays at -6, so the tone ends at -26 dB
        // and not at -60.
        Assert.Equal(-10, wall.Volume, 0.01f);
        Run(0.5f);
        Assert.Equal(0.5f * Decibels.ToGain(-26), SettledPeak().X, 0.001f);

        mixer.AddSnapshot("Muffled").Set(wall, 0, cutoff: 400).TransitionTo(0);
        // At -6 dB the tone is about 0.25; 4000 Hz is ten times the cutoff, and the filter takes
        // it down about a hundredfold to 0.0025.
        Assert.InRange(SettledPeak().X, 0.002f, 0.003f);

        mixer.SetLevel("Volume", Decibels.Silence);
        Assert.Equal(Vector2.Zero, SettledPeak());
    }

    [Fact]
    public void Playing_allocates_nothing_once_warm()
    {
        SoundSource source = Spawn(new SoundSource { Output = new SoundMixer().Master });
        SoundClip clip = Tone(0.05f);
        SoundRenderer renderer = Host.World.Audio.Listen();
        var frames = new Vector2[AudioSystem.StepFrames];

        PlayForASecond();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayForASecond();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayForASecond()
        {
            for (int i = 0; i < 60; i++)
            {
                source.PlayOneShot(clip);
                Step();
                renderer.Render(frames);
            }
        }
    }

    [Fact]
    public void The_codec_keeps_its_noise_far_below_bright_stereo_sound()
    {
        var random = new Random(1);
        // Interleaved stereo: even samples are left, odd ones right at twice the frequency, and
        // the fixed seed repeats the same noise.
        float[] samples =
            [.. Enumerable.Range(0, 2048).Select(i => 0.6f * MathF.Sin(i / 2 * (i % 2 + 1) * 0.02f) + 0.1f * random.NextSingle())];
        var frames = new Vector2[ClipCodec.PageFrames];
        ClipCodec.DecodePage(ClipCodec.Encode(samples, channels: 2), channels: 2, frames);

        double noise = samples.Select((sample, i) => Math.Pow(sample - frames[i / 2][i % 2], 2)).Sum();
        // Signal over noise in decibels; the upper bound refuses the infinity that no noise at all
        // would give.
        Assert.InRange(10 * Math.Log10(samples.Sum(sample => sample * sample) / noise), 48, 200);
    }
}
