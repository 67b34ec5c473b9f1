using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>One channel of the sound service: its clip table, a pool of 2D voices, and the 3D voices on its callers' sources.</summary>
public abstract class NuvraAudioManager : Component
{
    /// <summary>Makes the source of each new 2D voice.</summary>
    public Func<SoundSource> audioSourceInstance = static () => new SceneObject("Voice").Add<SoundSource>();

    private readonly Dictionary<string, ClipInfo> clipDictionary = [];
    private readonly List<AudioHolder> audioHolders3D = [];
    private readonly List<AudioHolder> audioHolders2D = [];

    public abstract AudioType audioType { get; }

    /// <summary>Something was played since the whole channel was last stopped. Sounds that end by themselves leave it set.</summary>
    public bool isPlaying { get; private set; }

    public IReadOnlyDictionary<string, ClipInfo> Clips => clipDictionary;

    public void Init(ClipGroup[] clipGroups) => SetSceneAudio(clipGroups);

    public void SetSceneAudio(ClipGroup[] clipGroups)
    {
        clipDictionary.Clear();
        AddSceneAudio(clipGroups);
    }

    /// <summary>The first entry of an id wins.</summary>
    public void AddSceneAudio(ClipGroup[] clipGroups)
    {
        foreach (ClipInfo entry in clipGroups.SelectMany(group => group.clips))
            clipDictionary.TryAdd(entry.clipID, entry);
    }

    /// <summary>Removes the groups' ids, whichever group their entries came from.</summary>
    public void RemoveSceneAudio(ClipGroup[] clipGroups)
    {
        foreach (ClipInfo entry in clipGroups.SelectMany(group => group.clips))
            clipDictionary.Remove(entry.clipID);
    }

    public AudioHolder? FindAudioSource(Guid instanceID, bool checkOnly3D) =>
        Find(audioHolders3D, instanceID) ?? (checkOnly3D ? null : Find(audioHolders2D, instanceID));

    /// <summary>A free voice of the pool, which grows when it has none.</summary>
    public AudioHolder Get2DAudioSource()
    {
        foreach (AudioHolder voice in audioHolders2D)
        {
            if (!voice.inUse)
                return voice;
        }

        return AddVoice(audioHolders2D, SceneObject.Spawn(audioSourceInstance(), Owner));
    }

    public virtual void PlaySFX(AudioInfo audioInfo, out Guid instanceID, bool playOneShot) =>
        instanceID = Play(Get2DAudioSource(), audioInfo, playOneShot, is2D: true);

    /// <summary>A caller that passes back the id it was given keeps one voice for its source.</summary>
    public virtual void Play3DSFX(SoundSource source, AudioInfo audioInfo, ref Guid instanceID, bool playOneShot) =>
        instanceID = Play(Find(audioHolders3D, instanceID) ?? AddVoice(audioHolders3D, source), audioInfo, playOneShot, is2D: false);

    public void StopAudioSource(Guid instanceID)
    {
        if (FindAudioSource(instanceID, checkOnly3D: false) is not { } voice)
            return;

        if (voice.delayedPlay)
            voice.CancelDelay();

        voice.Stop();
    }

    public void StopAllSounds()
    {
        DropDelayedPlays();
        FadeOutSounds();
    }

    /// <summary>Stops every voice, but leaves delayed plays to play when they wake.</summary>
    public void FadeOutSounds()
    {
        ForEachVoice(static voice => voice.Stop());
        isPlaying = false;
    }

    public void SceneChanged()
    {
        DropDelayedPlays();
        audioHolders3D.Clear();
        foreach (AudioHolder voice in audioHolders2D)
        {
            if (!voice.audioInfo.continuePlayingDuringSceneLoad)
                voice.Stop();
        }
    }

    public void OnVolumeChanged(float volume)
    {
        ChangeVolume(audioHolders3D, volume);
        ChangeVolume(audioHolders2D, volume);
    }

    protected override void OnDestroy()
    {
        foreach (ClipInfo entry in clipDictionary.Values)
            entry.ReleaseClip();
    }

    private static AudioHolder? Find(List<AudioHolder> voices, Guid instanceID)
    {
        foreach (AudioHolder voice in voices)
        {
            if (voice.instanceID == instanceID)
                return voice;
        }

        return null;
    }

    private static void ChangeVolume(List<AudioHolder> voices, float volume)
    {
        foreach (AudioHolder voice in voices)
        {
            if (voice.inUse)
                voice.ChangingVolume(volume);
        }
    }

    private AudioHolder AddVoice(List<AudioHolder> voices, SoundSource source)
    {
        var voice = new AudioHolder(this, source);
        voices.Add(voice);
        return voice;
    }

    private Guid Play(AudioHolder voice, AudioInfo audioInfo, bool playOneShot, bool is2D)
    {
        voice.Reset();
        if (!clipDictionary.TryGetValue(audioInfo.clipID ?? "", out ClipInfo? entry))
        {
            Log.Error("No Clip found for: " + audioInfo.clipID);
            return Guid.Empty;
        }

        voice.SetAudio(entry, audioInfo);
        voice.is2D = is2D;
        isPlaying = true;

        if (audioInfo.delay > 0)
            StartRoutine(playOneShot ? voice.PlayOneShotDelay() : voice.PlayDelay());
        else if (playOneShot)
            voice.PlayOneShot();
        else
            voice.Play();

        return voice.instanceID;
    }

    private void DropDelayedPlays()
    {
        StopAllRoutines();
        ForEachVoice(static voice => voice.ForgetDelayedPlays());
    }

    private void ForEachVoice(Action<AudioHolder> action)
    {
        audioHolders3D.ForEach(action);
        audioHolders2D.ForEach(action);
    }
}
