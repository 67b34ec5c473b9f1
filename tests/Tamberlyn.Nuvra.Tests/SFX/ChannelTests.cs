/*
 * Tests the sound service's channels: volume and switches, reuse of voices, fades, delays, and
 * which clip an id finds. Play returns the AudioHolder that serves a request, so tests can compare
 * voices and read their source. A voice is pooled and serves one request after another, so several
 * tests check that nothing left over from one sound reaches the next.
 */
using Tamberlyn.NuvraSFX;
using Service = Tamberlyn.NuvraSFX.NuvraSFX;

namespace Tamberlyn.Nuvra.Tests.SFX;

public sealed class ChannelTests : SoundServiceTest
{
    [Fact]
    public void A_sound_is_heard_at_its_channels_volume_and_follows_the_slider_and_the_switch()
    {
        Play(new() { clipID = "a0", loop = true });
        // Music is turned down to show that it has no bearing on an effect. The tone's peak is
        // half the channel's volume: 0.25 at the starting volume of 0.5, and 0.4 at 0.8.
        Sound.targetMusicVolume = 0;
        Assert.Equal(0.25f, Hearing.SettledPeak().X, 0.005f);

        Sound.targetSfxVolume = 0.8f;
        Assert.Equal(0.4f, Hearing.SettledPeak().X, 0.005f);

        Sound.SFXToggleChanged(false);
        Assert.Equal(0, Hearing.SettledPeak().X);

        Sound.SFXToggleChanged(true);
        Assert.Equal(0.4f, Hearing.SettledPeak().X, 0.005f);
    }

    [Fact]
    public void An_unknown_id_is_logged_and_a_finished_voice_is_used_again()
    {
        Service.Play2DSFX(new() { clipID = "nope" }, playOneShot: true, out Guid id);
        ExpectLog("No Clip found for: nope");
        Assert.Equal(Guid.Empty, id);

        AudioHolder first = Play(new() { clipID = "a0" });
        // The first voice is still busy, so a second one is taken. After a second the one-second
        // tone has ended, and the first voice is free again.
        Assert.NotSame(first, Play(new() { clipID = "a1" }));
        Run(1);
        Assert.Same(first, Play(new() { clipID = "a2" }));
    }

    [Fact]
    public void New_music_cross_fades_with_the_old()
    {
        var request = new AudioInfo { audioType = AudioType.Music, clipID = "a0", loop = true, fadeInTime = 2, fadeOutTime = 2 };
        AudioHolder old = Play(request);
        // Three seconds outlast the two-second fade in, so the old music is at its full 0.5. One
        // second into the cross-fade both stand at 0.25, and after 2.1 s the old voice is free.
        Run(3);
        AudioHolder next = Play(request);
        Run(1);
        Assert.Equal(0.25f, old.source.Volume, 0.01f);
        Assert.Equal(0.25f, next.source.Volume, 0.01f);

        Run(1.1f);
        Assert.Equal((false, 0.5f), (old.inUse, next.source.Volume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_delayed_play_never_sounds_and_frees_its_voice(bool thenStopTheChannel)
    {
        AudioHolder voice = Play(new() { clipID = "a0", delay = 0.5f });
        Run(0.2f);
        Service.StopAudioHolder(voice.instanceID, AudioType.SFX);
        // Stopping during the delay doesn't free the voice at once. It stays in use until the
        // delay of 0.5 s is over, here after 0.2 + 0.4 s, and stopping the whole channel meanwhile
        // must not upset that.
        Assert.True(voice.inUse);
        if (thenStopTheChannel)
            Service.StopAudio(AudioType.SFX);

        Run(0.4f);
        Assert.False(voice.inUse);
        Assert.Empty(Heard);

        Play(new() { clipID = "a1", delay = 0.1f });
        Run(0.2f);
        Assert.Equal(["a1"], Heard);
    }

    [Fact]
    public void A_fade_does_not_act_on_the_voices_next_sound()
    {
        AudioHolder voice = Play(new() { clipID = "a0", fadeInTime = 5 });
        Step();
        voice.Stop();
        Assert.Same(voice, Play(new() { clipID = "a1", loop = true, fadeOutTime = 0.5f }));
        Step();
        // The five-second fade in of "a0" would still be near zero here; full volume at once shows
        // that it no longer acts on the voice.
        Assert.Equal(0.5f, voice.source.Volume);

        voice.Stop();
        // The stop has begun a fade out of 0.5 s. Reset and Play must call it off, or it would
        // silence the voice before the 0.8 s are over.
        voice.Reset();
        voice.Play();
        Run(0.8f);
        Assert.True(voice.source.IsPlaying);
    }

    [Fact]
    public void A_scenes_entries_win_over_persistent_ones_and_a_failed_address_stays_silent()
    {
        ClipInfo lost = new() { clipID = "lost", usesAddress = true, clipReference = "nowhere" };
        // The scene's clip has another name than the persistent one under the same id, so Heard
        // shows which of them was played.
        ClipGroup[] groups = [new() { clips = [Entry("a0", "scene's"), lost] }];
        Scenes.Register(new SceneDefinition("Room", scene => scene.Add(new SceneObject().With(new NuvraSceneAudio { sfxClips = groups }))));
        Scenes.Load("Room");
        Step();

        Play(new() { clipID = "a0" });
        Play(new() { clipID = "a1" });
        Play(new() { clipID = "lost" });
        Step(2);
        Assert.Equal(["scene's", "a1"], Heard);

        // Once the scene's groups are removed, "a0" finds nothing: the persistent entry it won
        // over does not come back.
        Service.RemoveSceneAudio(groups);
        Play(new() { clipID = "a0" });
        ExpectLog("No Clip found for: a0");
    }
}
