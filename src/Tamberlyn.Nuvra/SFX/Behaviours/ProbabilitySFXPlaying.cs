namespace Tamberlyn.NuvraSFX;

/// <summary>Decides by chance, once, whether a sound behaviour is enabled.</summary>
public sealed class ProbabilitySFXPlaying : Component
{
    public NuvraAudioBehaviour behaviour = null!;

    /// <summary>At 100 or more the behaviour is left as it is.</summary>
    public float percentageProbability;

    protected override void OnStart()
    {
        if (percentageProbability < 100)
            behaviour.Enabled = percentageProbability > Dice.Range(0, 100);
    }
}
