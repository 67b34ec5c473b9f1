using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>An entry of a clip table: what a clip id plays, and how each play of it varies.</summary>
public sealed class ClipInfo
{
    public required string clipID;

    /// <summary>The clip is loaded from <see cref="clipReference"/> before its first play.</summary>
    public bool usesAddress;

    public SoundClip? clip;

    /// <summary>When there are any, each play draws one of these instead of <see cref="clip"/>.</summary>
    public SoundClip[] randomClips = [];

    public string clipReference = "";
    public float volume = 1;
    public bool randomisePitch;

    /// <summary>Lowest and highest pitch; a lowest of 0 stands for 0.65 to 1.35.</summary>
    public Vector2 pitchRange;

    /// <summary>Lowest and highest pan of a one-shot.</summary>
    public Vector2 panRange;

    public bool randomiseLeftRightPan;

    private bool audioLoaded;
    private ClipLoad? audioAssetFileLoad;

    public delegate void LoadCallback();

    public bool AudioLoaded => audioLoaded;

    /// <summary>Calls back once the clip is there; never, if the load fails.</summary>
    public void LoadClipByAddress(LoadCallback? callback) =>
        audioAssetFileLoad = SoundLibrary.Load(clipReference, load =>
        {
            if (load.Clip is null)
                return;

            audioLoaded = true;
            clip = load.Clip;
            callback?.Invoke();
        });

    public void ReleaseClip()
    {
        if (audioAssetFileLoad is null)
            return;

        audioAssetFileLoad.Release();
        audioAssetFileLoad = null;
        audioLoaded = false;
    }

    internal SoundClip? PickClip() => randomClips.Length > 0 ? randomClips[Dice.Range(0, randomClips.Length)] : clip;
}
