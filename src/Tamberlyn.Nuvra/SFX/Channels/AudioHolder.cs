using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraSFX;

/// <summary>One voice of a channel: a source, the request it last took, and that request's delay and fades.</summary>
public sealed class AudioHolder
{
    private static readonly Vector2 DefaultPitchRange = new(0.65f, 1.35f);

    private readonly NuvraAudioManager _manager;
    private int tweenID;
    private int playRequestVersion;
    private int delayedPlays;
    private int delayCancels;

    internal AudioHolder(NuvraAudioManager manager, SoundSource source)
    {
        _manager = manager;
        this.source = source;

        Span<byte> id = stackalloc byte[16];
        Dice.Fill(id);
        instanceID = new Guid(id);
    }

    public AudioType audioType => _manager.audioType;

    public ClipInfo? clip { get; private set; }

    /// <summary>Kept for life, so it names whichever request the voice is playing now.</summary>
    public Guid instanceID { get; }

    public SoundSource source { get; }

    public bool is2D { get; internal set; }

    public AudioInfo audioInfo { get; private set; }

    public bool fadingVolume { get; private set; }

    public bool delayedPlay { get; private set; }

    /// <summary>
    /// Changes whenever the voice's request ends, to a new request or to a stop, and at nothing else. A caller that reads it
    /// after its own request and reads the same later knows that the voice still holds that request.
    /// </summary>
    internal int heldRequest { get; private set; }

    public bool inUse => (source.Exists() && source.IsPlaying) || delayedPlay || fadingVolume || delayCancels > 0;

    public float targetVolume => (clip?.volume ?? 1) * NuvraSFX.GetVolume(audioType);

    public void SetAudio(ClipInfo clipInfo, AudioInfo info)
    {
        clip = clipInfo;
        audioInfo = info;
        source.Loop = info.loop;
    }

    public void Play(ClipInfo clipInfo)
    {
        clip = clipInfo;
        Play();
    }

    public void Play() => RequestPlay(oneShot: false);

    public void PlayOneShot() => RequestPlay(oneShot: true);

    public IEnumerator<Wait> PlayDelay() => PlayAfterDelay(oneShot: false);

    public IEnumerator<Wait> PlayOneShotDelay() => PlayAfterDelay(oneShot: true);

    /// <summary>Swallows one of the delayed plays that are waiting.</summary>
    public void CancelDelay()
    {
        if (delayCancels < delayedPlays)
            delayCancels++;
    }

    /// <summary>Readies the voice for a new request, without stopping its source.</summary>
    public void Reset()
    {
        Supersede();
        source.Pan = 0;
        source.Loop = false;
        source.Pitch = 1;
    }

    public void Stop()
    {
        Supersede();
        if (!source.Exists())
            return;

        if (audioInfo.fadeOutTime > 0)
            Fade(from: 1, to: 0, audioInfo.fadeOutTime).OnComplete(UpdateVolumeStopComplete);
        else
            source.Stop();
    }

    /// <summary>Takes up a change of the channel's volume. A fade does that by itself.</summary>
    public void ChangingVolume(float volume)
    {
        if (source.Exists() && !fadingVolume)
            source.Volume = targetVolume;
    }

    /// <summary>The routines of the delayed plays have been stopped, so none of them will wake to count itself off.</summary>
    internal void ForgetDelayedPlays()
    {
        delayedPlay = false;
        delayedPlays = 0;
        delayCancels = 0;
    }

    // Whatever earlier requests left running must not act on the next sound.
    private void Supersede()
    {
        heldRequest++;
        playRequestVersion++;
        delayedPlay = false;
        CancelFade();
    }

    private IEnumerator<Wait> PlayAfterDelay(bool oneShot)
    {
        delayedPlay = true;
        delayedPlays++;
        yield return Wait.Seconds(audioInfo.delay);

        delayedPlays--;
        if (delayCancels > 0)
        {
            delayCancels--;
            yield break;
        }

        RequestPlay(oneShot);
        delayedPlay = false;
    }

    private void RequestPlay(bool oneShot)
    {
        playRequestVersion++;
        if (clip is { usesAddress: true, AudioLoaded: false })
            PlayOnceLoaded(clip, playRequestVersion, oneShot);
        else
            PlayNow(oneShot);
    }

    private void PlayOnceLoaded(ClipInfo entry, int version, bool oneShot) =>
        entry.LoadClipByAddress(() =>
        {
            if (version == playRequestVersion)
                PlayNow(oneShot);
        });

    private void PlayNow(bool oneShot)
    {
        if (clip is null || !source.Exists())
            return;

        CancelFade();
        source.Clip = clip.PickClip();
        source.Volume = targetVolume;
        TryRandomisePitch(clip);

        if (oneShot)
        {
            source.Pan = Dice.Range(clip.panRange.X, clip.panRange.Y) * (clip.randomiseLeftRightPan && Dice.Value >= 0.5f ? -1 : 1);
            if (source.Clip is not null)
                source.PlayOneShot(source.Clip);

            return;
        }

        if (audioInfo.fadeInTime > 0)
        {
            source.Volume = 0;
            Fade(from: 0, to: 1, audioInfo.fadeInTime).Eased(Ease.InOutSine).OnComplete(UpdateVolumeComplete);
        }

        source.Play();
    }

    private void TryRandomisePitch(ClipInfo entry)
    {
        if (!entry.randomisePitch)
            return;

        Vector2 range = entry.pitchRange.X == 0 ? DefaultPitchRange : entry.pitchRange;
        source.Pitch = Dice.Range(range.X, range.Y);
    }

    private Tween Fade(float from, float to, float seconds)
    {
        Tween fade = Tween.Value(_manager.Owner, from, to, seconds, UpdateVolume);
        tweenID = fade.Id;
        fadingVolume = true;
        return fade;
    }

    private void CancelFade()
    {
        Tween.Cancel(tweenID);
        fadingVolume = false;
    }

    private void UpdateVolume(float value)
    {
        if (source.Exists())
            source.Volume = targetVolume * value;
        else
            CancelFade();
    }

    private void UpdateVolumeComplete() => fadingVolume = false;

    private void UpdateVolumeStopComplete()
    {
        fadingVolume = false;
        source.Stop();
    }
}
