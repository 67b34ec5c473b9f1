/*
 * Keeps each channel's volume and switch for the sound service and passes changes on to voices
 * that are already playing. Every frame OnFrame copies the target of a switched-on channel into
 * its current volume, and FollowTarget pushes that to the channel's manager once it has moved far
 * enough from the delta. Timed transitions write the current volume from a routine and leave the
 * target alone. AdoptStartingVolumes has to run before the first frame and before any return to
 * the default volume, because the targets start at 0 and the default table starts empty.
 */
namespace Tamberlyn.NuvraSFX;

// Each channel has three volumes: the target that the settings want, the current one that voices use, and the one last pushed to
// the voices that were already playing (its delta).
public sealed partial class NuvraSFX
{
    private const float HalfVolume = 0.5f;

    public float sfxVolume = HalfVolume;
    public float musicVolume = HalfVolume;
    public float ambienceVolume = HalfVolume;
    public float dialogueVolume = HalfVolume;

    public float targetSfxVolume;
    public float targetMusicVolume;
    public float targetAmbienceVolume;
    public float targetDialogueVolume;

    public bool canPlayAmbience = true;
    public bool canPlaySFX = true;
    public bool canPlayMusic = true;
    public bool canPlayDialogue = true;

    /// <summary>A smaller change of a target does not reach the voices that are playing.</summary>
    public float volumeTolerance = 0.01f;

    /// <summary>
    /// Holds at most one running transition per channel; an entry goes when its routine finishes or
    /// a newer request replaces it.
    /// </summary>
    private readonly Dictionary<AudioType, Routine> volumeTransitions = [];
    private float[] defaultVolume = [];
    private float deltaSfxVolume;
    private float deltaMusicVolume;
    private float deltaAmbienceVolume;
    private float deltaDialogueVolume;

    public delegate void OnAudioSettingsChanged(bool isOn);

    public static event OnAudioSettingsChanged? sfxToggleChanged;

    public static event OnAudioSettingsChanged? musicToggleChanged;

    public static event OnAudioSettingsChanged? ambienceToggleChanged;

    public static float SfxVolume => GetVolume(AudioType.SFX);

    public static float MusicVolume => GetVolume(AudioType.Music);

    public static float AmbienceVolume => GetVolume(AudioType.Ambience);

    public static float DialogueVolume => GetVolume(AudioType.Dialogue);

    /// <summary>
    /// Without an instance the pattern fails, so the channel counts as switched off.
    /// </summary>
    public static bool CanPlaySFX => Instance is { canPlaySFX: true };

    public static bool CanPlayAmbience => Instance is { canPlayAmbience: true };

    public static bool CanPlayMusic => Instance is { canPlayMusic: true };

    public static bool CanPlayDialogue => Instance is { canPlayDialogue: true };

    /// <summary>
    /// The arms are nullable, so a missing instance and an unknown channel both end at 0.5.
    /// </summary>
    public static float GetVolume(AudioType audioType) => audioType switch
    {
        AudioType.SFX => Instance?.sfxVolume,
        AudioType.Ambience => Instance?.ambienceVolume,
        AudioType.Music => Instance?.musicVolume,
        AudioType.Dialogue => Instance?.dialogueVolume,
        _ => null,
    } ?? HalfVolume;

    /// <summary>
    /// Dialogue takes the default arm and reports true whatever canPlayDialogue holds;
    /// NuvraAudioBehaviour asks about SFX in its place.
    /// </summary>
    public static bool GetAudioEnabled(AudioType audioType) => audioType switch
    {
        AudioType.SFX => CanPlaySFX,
        AudioType.Ambience => CanPlayAmbience,
        AudioType.Music => CanPlayMusic,
        _ => true,
    };

    /// <summary>Moves a channel's current volume back to what it was at creation.</summary>
    public static void ChangeAudioVolume(AudioType audioType, float duration)
    {
        if (Instance is { } service)
            ChangeAudioVolume(audioType, service.defaultVolume[(int)audioType], duration);
    }

    /// <summary>Moves a channel's current volume. While the channel is on, its target takes over again once this ends.</summary>
    public static void ChangeAudioVolume(AudioType audioType, float targetVolume, float duration)
    {
        if (Instance is not { } service)
            return;

        // Two routines writing the same volume would fight over it, so the older one is stopped
        // first.
        if (service.volumeTransitions.Remove(audioType, out Routine? running))
            service.StopRoutine(running);

        service.volumeTransitions[audioType] = service.StartRoutine(service.TransitionVolume(audioType, targetVolume, duration));
    }

    public void SFXToggleChanged(bool isOn)
    {
        canPlaySFX = isOn;
        // Subscribers run when the switch has already changed but the current volume is still the
        // old one.
        sfxToggleChanged?.Invoke(isOn);
        // The delta also follows the current volume while the channel is off. Switched off at 0.8,
        // it drops to 0 on the next frame, so switching on later starts from 0 and the next
        // OnFrame brings the target back and pushes it.
        sfxVolume = isOn ? deltaSfxVolume : 0;
        PushVolume(AudioType.SFX);
        PushVolume(AudioType.Dialogue);
    }

    public void MusicToggleChanged(bool isOn)
    {
        canPlayMusic = isOn;
        musicToggleChanged?.Invoke(isOn);
        musicVolume = isOn ? deltaMusicVolume : 0;
        PushVolume(AudioType.Music);
    }

    public void AmbienceToggleChanged(bool isOn)
    {
        canPlayAmbience = isOn;
        ambienceToggleChanged?.Invoke(isOn);
        ambienceVolume = isOn ? deltaAmbienceVolume : 0;
        PushVolume(AudioType.Ambience);
    }

    protected override void OnFrame()
    {
        FollowTarget(AudioType.Ambience, canPlayAmbience, targetAmbienceVolume, ref ambienceVolume, ref deltaAmbienceVolume);
        FollowTarget(AudioType.Music, canPlayMusic, targetMusicVolume, ref musicVolume, ref deltaMusicVolume);
        FollowTarget(AudioType.SFX, canPlaySFX, targetSfxVolume, ref sfxVolume, ref deltaSfxVolume);

        // While dialogue is off this skips the whole step, so its current volume and delta both
        // stay put.
        if (canPlayDialogue)
            FollowTarget(AudioType.Dialogue, isOn: true, targetDialogueVolume, ref dialogueVolume, ref deltaDialogueVolume);
    }

    private void AdoptStartingVolumes()
    {
        deltaSfxVolume = targetSfxVolume = sfxVolume;
        deltaMusicVolume = targetMusicVolume = musicVolume;
        deltaAmbienceVolume = targetAmbienceVolume = ambienceVolume;
        deltaDialogueVolume = targetDialogueVolume = dialogueVolume;
        // The order must match the values of AudioType, which index this array: SFX 0, Ambience 1,
        // Music 2, Dialogue 3.
        defaultVolume = [sfxVolume, ambienceVolume, musicVolume, dialogueVolume];
    }

    private void FollowTarget(AudioType audioType, bool isOn, float target, ref float current, ref float delta)
    {
        if (isOn)
            current = target;

        // New sounds use the current volume even when this returns. Small steps add up, because
        // the delta stays: with a tolerance of 0.01, going from 0.5 to 0.505 pushes nothing, but
        // going on to 0.515 does.
        if (MathF.Abs(delta - current) <= volumeTolerance)
            return;

        delta = current;
        if (isOn)
            PushVolume(audioType);
    }

    /// <summary>
    /// Voices work out their volume from GetVolume again, so the current volume must be written
    /// before this is called.
    /// </summary>
    private void PushVolume(AudioType audioType) => audios[audioType].OnVolumeChanged(GetVolume(audioType));

    private IEnumerator<Wait> TransitionVolume(AudioType audioType, float target, float duration)
    {
        float start = GetVolume(audioType);
        // A duration of 0 or less skips the loop and goes straight to the target. From 0.5 to 1
        // over 2 seconds, the volume after half a second is 0.625.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // The last frame can overshoot the duration, so the fraction is clamped to 1.
            SetVolume(audioType, float.Lerp(start, target, Maths.Clamp01(elapsed / duration)));
            yield return Wait.Frame;
        }

        SetVolume(audioType, target);
        volumeTransitions.Remove(audioType);
    }

    private void SetVolume(AudioType audioType, float volume)
    {
        switch (audioType)
        {
            case AudioType.SFX:
                sfxVolume = volume;
                break;
            case AudioType.Ambience:
                ambienceVolume = volume;
                break;
            case AudioType.Music:
                musicVolume = volume;
                break;
            case AudioType.Dialogue:
                dialogueVolume = volume;
                break;
        }
    }
}
