namespace Tamberlyn.NuvraSFX;

/// <summary>A request to play a sound. Times are in seconds; 0 or less means at once.</summary>
public record struct AudioInfo
{
    public AudioType audioType;
    public string? clipID;
    public bool loop;

    /// <summary>One-shots never fade in.</summary>
    public float fadeInTime;

    public float fadeOutTime;
    public float delay;
    public bool continuePlayingDuringSceneLoad;

    // Carried for whoever looks the voice up; the service does not read them.
    public float volumeOverride;
    public float pitchOverrideMin;
    public float pitchOverrideMax;
}
