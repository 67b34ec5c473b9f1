namespace Tamberlyn.NuvraSFX;

/// <summary>Stops a whole channel, its delayed plays included.</summary>
public sealed class StopSFX : Component
{
    public AudioType audioType;
    public bool stopOnStart;

    public void StopAudio() => NuvraSFX.StopAudio(audioType);

    protected override void OnStart()
    {
        if (stopOnStart)
            StopAudio();
    }
}
