namespace Tamberlyn.NuvraSFX;

/// <summary>A scene's own clip groups. They take the place of persistent entries with the same ids.</summary>
public sealed class NuvraSceneAudio : Component
{
    public ClipGroup[] sfxClips = [];
    public ClipGroup[] ambienceClips = [];
    public ClipGroup[] musicClips = [];
    public ClipGroup[] dialogueClips = [];

    public ClipGroup[] GetClipGroup(AudioType audioType) => audioType switch
    {
        AudioType.SFX => sfxClips,
        AudioType.Ambience => ambienceClips,
        AudioType.Music => musicClips,
        AudioType.Dialogue => dialogueClips,
        _ => throw new ArgumentOutOfRangeException(nameof(audioType)),
    };
}
