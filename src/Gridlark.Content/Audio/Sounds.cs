using Tamberlyn.Engine.Audio;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Audio;

/// <summary>The sound service, and the players that scenes and pieces hold.</summary>
public static class Sounds
{
    // The sliders start at half, where effects have to stand clear of the music; the output's limiter minds the top of their range.
    private const float MakeUpDecibels = 5;

    private static MixerGroup Desk => field ??= BuildDesk();

    /// <summary>The persistent service with its four channels.</summary>
    public static SceneObject Service() => new SceneObject("Sound")
        .With(new NuvraSFX
        {
            persistentSfxClips = [ClipTables.For(AudioType.SFX)],
            persistentAmbienceClips = [ClipTables.For(AudioType.Ambience)],
            persistentMusicClips = [ClipTables.For(AudioType.Music)],
            persistentDialogueClips = [ClipTables.For(AudioType.Dialogue)],
        })
        .With(new SFXManager { audioSourceInstance = PooledVoice })
        .With(new AmbienceManager { audioSourceInstance = PooledVoice })
        .With(new MusicManager())
        .With(new DialogueManager { audioSourceInstance = PooledVoice });

    /// <summary>A player of effects; without an id, for code that names one each time.</summary>
    public static Play2DSFX Effect(string? id = null, float delay = 0) =>
        new() { playOneShot = true, audioInfo = new() { clipID = id, delay = delay } };

    /// <summary>A character's gibberish, such as "sfx_voice_goth".</summary>
    public static Play2DSFX Voice(string id) =>
        new() { playOneShot = true, audioInfo = new() { audioType = AudioType.Dialogue, clipID = id } };

    /// <summary>A bed that fades in when its object starts, and loops until <see cref="NuvraAudioBehaviour.StopAudio"/>.</summary>
    public static Play2DSFX Ambience(string id, float fadeSeconds = 1.5f) => new()
    {
        playOnStart = true,
        audioInfo = new() { audioType = AudioType.Ambience, clipID = id, loop = true, fadeInTime = fadeSeconds, fadeOutTime = fadeSeconds },
    };

    private static SoundSource PooledVoice() => new SceneObject("Voice").Add(new SoundSource { Output = Desk });

    private static MixerGroup BuildDesk()
    {
        var mixer = new SoundMixer { Name = "Effects" };
        mixer.AddSnapshot("Always").Set(mixer.Master, MakeUpDecibels).TransitionTo(0);
        return mixer.Master;
    }
}
