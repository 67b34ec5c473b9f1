namespace Tamberlyn.NuvraSFX;

/// <summary>Holds one play request and hands it to the sound service when told to.</summary>
public abstract class NuvraAudioBehaviour : Component
{
    public AudioInfo audioInfo;
    public bool playOnStart;
    public bool playOnlyOnce;

    /// <summary>Invoked after every request that reached the service.</summary>
    public EventList onPlaySound = [];

    protected Guid instanceID;

    private int playCount;

    // The request that the voice held just after this behaviour's last request reached it.
    private int requestOnVoice;

    public virtual bool is2D => true;

    public abstract AudioType audioType { get; }

    /// <summary>The id of the voice that took the last request; empty until then.</summary>
    public Guid GetInstanceID => instanceID;

    public AudioType GetAudioType => audioType;

    public void PlayAudio() => PlayAudioClip(audioInfo.clipID);

    /// <summary>Replaces the request's clip id and plays. Does nothing while disabled, or for an empty id.</summary>
    public virtual void PlayAudioClip(string? clipId)
    {
        if (!Enabled || string.IsNullOrEmpty(clipId))
            return;

        audioInfo.clipID = clipId;

        // Dialogue has no switch of its own in the settings: it goes with the effects.
        AudioType governing = audioType == AudioType.Dialogue ? AudioType.SFX : audioType;
        if ((playOnlyOnce && playCount > 0) || !NuvraSFX.GetAudioEnabled(governing))
            return;

        SendRequest();
        requestOnVoice = GetAudioHolder()?.heldRequest ?? 0;
        playCount++;
        onPlaySound.Invoke();
    }

    public AudioHolder? GetAudioHolder() => NuvraSFX.GetAudioHolder(instanceID, audioType);

    /// <summary>Stops the voice that this behaviour last started.</summary>
    public void StopAudio() => NuvraSFX.StopAudioHolder(instanceID, audioType);

    /// <summary>Hands <see cref="audioInfo"/> to the service and keeps the voice's id in <see cref="instanceID"/>.</summary>
    protected abstract void SendRequest();

    protected override void OnStart()
    {
        if (playOnStart)
            StartRoutine(PlayShortly());
    }

    // A loop goes with the object that started it, or each visit to its scene would lay another over the last. Once stopped,
    // though, it is gone already: the voice's id may name another request by now, and a stop again would restart a fade-out.
    protected override void OnDestroy()
    {
        if (audioInfo.loop && GetAudioHolder()?.heldRequest == requestOnVoice)
            StopAudio();
    }

    private IEnumerator<Wait> PlayShortly()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        PlayAudio();
    }
}
