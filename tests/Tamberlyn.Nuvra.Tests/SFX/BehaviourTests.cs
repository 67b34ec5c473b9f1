/*
 * Tests the components that play sounds on behalf of a scene object, and the meter that measures a
 * source. Play requests go through the sound service set up by the base class, and results are
 * read in three ways: the clip names in Heard, the voice that GetAudioHolder returns, and the peak
 * of the mixed output. Companion components such as IncreaseSFXIndex choose the id when PlayAudio
 * is called without one.
 */
using Tamberlyn.Engine.Audio;
using Tamberlyn.NuvraSFX;
using Service = Tamberlyn.NuvraSFX.NuvraSFX;

namespace Tamberlyn.Nuvra.Tests.SFX;

public sealed class BehaviourTests : SoundServiceTest
{
    [Fact]
    public void Dialogue_goes_with_the_effects_switch_and_a_dropped_request_does_not_use_up_the_one_play()
    {
        int announced = 0;
        var player = Spawn(new Play2DSFX { audioInfo = new() { audioType = AudioType.Dialogue }, playOnlyOnce = true });
        player.onPlaySound.Add(() => announced++);

        // Dialogue is silenced by the effects switch, so "a0" is dropped and must not spend the
        // single play. "a1" spends it, "a2" is refused, and onPlaySound fires just for the sound
        // that was played.
        Sound.SFXToggleChanged(false);
        player.PlayAudioClip("a0");
        Sound.SFXToggleChanged(true);
        player.PlayAudioClip("a1");
        player.PlayAudioClip("a2");

        Assert.Equal(["a1"], Heard);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void A_sequence_wraps_and_starts_over_after_a_pause()
    {
        Play2DSFX player =
            PlayerWith(new IncreaseSFXIndex { audioID = "a", numberOfAudios = 3, autoResetIndex = true, autoResetIndexDelay = 2 });
        // After a0, a1, a2 the sequence wraps to a0. The pause of 2.1 s then outlasts the 2 s
        // reset delay, so the fifth play is a0 again and not a1.
        foreach (float pause in new[] { 1, 1, 1, 2.1f, 0 })
        {
            player.PlayAudio();
            Run(pause);
        }

        Assert.Equal(["a0", "a1", "a2", "a0", "a0"], Heard);
    }

    [Fact]
    public void A_bag_plays_each_id_once_in_every_round()
    {
        Play2DSFX player = PlayerWith(new RandomiseSFX { audioIDs = ["a0", "a1", "a2"] });
        for (int i = 0; i < 12; i++)
            player.PlayAudio();

        // Twelve plays make four rounds of three. Each round is sorted before comparing, because
        // only its contents are fixed, not its order.
        Assert.All(Heard.Chunk(3), round => Assert.Equal(["a0", "a1", "a2"], round.Order()));
    }

    [Fact]
    public void A_positional_behaviour_keeps_one_voice_and_is_heard_from_where_it_stands()
    {
        Spawn(new SoundListener());
        SoundSource source = Spawn(new SoundSource { FullVolumeDistance = 2 });
        // The source stands to one side at twice its full-volume distance, so one channel must be
        // silent and the other reduced.
        source.Transform.Position = new Vector3(4, 0, 0);
        var player = Spawn(new Play3DSFX { audioSource = source });

        player.PlayAudioClip("a0");
        AudioHolder? voice = player.GetAudioHolder();
        player.PlayAudioClip("a1");

        Assert.Same(voice, player.GetAudioHolder());
        Vector2 peak = Hearing.SettledPeak();
        Assert.Equal(0, peak.X);
        Assert.Equal(0.25f, peak.Y, 0.005f);
    }

    // The pool gives a voice given up to the next request, and the voice's id goes with it.
    [Theory]
    [InlineData("kept", 0f)]
    [InlineData("kept on its own source", 0f)]
    [InlineData("stopped, then taken by another loop", 0.25f)]
    [InlineData("stopped with its channel, then taken by another loop", 0.25f)]
    [InlineData("half faded out", 0f)]
    public void A_loop_goes_with_its_behaviour_but_a_voice_it_gave_up_is_left_alone(string story, float heardAfter)
    {
        var loop = new AudioInfo { clipID = "a0", loop = true, fadeOutTime = story == "half faded out" ? 2 : 0 };
        NuvraAudioBehaviour player = story == "kept on its own source"
            ? Spawn(new Play3DSFX { audioInfo = loop, playOneShot = false, audioSource = Spawn(new SoundSource()) })
            : Spawn(new Play2DSFX { audioInfo = loop });
        player.PlayAudio();
        AudioHolder voice = player.GetAudioHolder()!;

        switch (story)
        {
            case "stopped, then taken by another loop":
                player.StopAudio();
                // Getting the same voice back proves that the pool has passed it on. The old
                // behaviour still goes away below, and it must not stop the new loop, which stays
                // at 0.25.
                Assert.Same(voice, Play(loop with { clipID = "a1" }));
                break;
            case "stopped with its channel, then taken by another loop":
                Service.StopAudio(AudioType.SFX);
                Assert.Same(voice, Play(loop with { clipID = "a1" }));
                break;
            case "half faded out":
                player.StopAudio();
                // The fade takes two seconds, so after 0.7 s the voice is still sounding when its
                // behaviour is destroyed. It has to go with it, as it has not been given up yet.
                Run(0.7f);
                break;
        }

        // Without this check, the silence expected later could come from a loop that never played.
        Assert.True(Hearing.SettledPeak().X > 0, "nothing was heard before the behaviour went");
        player.Owner.Destroy();
        Run(1.2f);
        Assert.Equal(heardAfter, Hearing.SettledPeak().X, 0.005f);
    }

    [Fact]
    public void The_meter_reads_loudness_and_pitch()
    {
        Spawn(new AudioMeasureCS());
        SoundSource source = Spawn(new SoundSource { Clip = Hearing.Tone(1, hertz: 440) });
        AudioMeasureCS.StartAnalyseSound(source);
        Step();
        // A source that isn't playing gives the meter's lowest readings: no loudness, -160 dB and
        // no pitch.
        Assert.Equal((0f, -160f, 0f), (AudioMeasureCS.RmsValue, AudioMeasureCS.DbValue, AudioMeasureCS.PitchValue));

        source.Play();
        // The meter needs some of the tone to have been played before its readings mean anything.
        Run(0.2f);
        Assert.Equal(11, AudioMeasureCS.DbValue, 0.2f);
        Assert.Equal(440, AudioMeasureCS.PitchValue, 3f);
    }

    private Play2DSFX PlayerWith(Component companion)
    {
        // The companion is already on the object when the player is added, and the step lets both
        // start before the first play.
        Play2DSFX player = SceneObject.Spawn(new SceneObject().With(companion).Add<Play2DSFX>());
        Step();
        return player;
    }
}
