namespace Tamberlyn.NuvraSFX;

/// <summary>Pans whatever the sound behaviour on this object plays.</summary>
public sealed class NuvraStereoPanEffect : Component
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float panValue;

    private NuvraAudioBehaviour behaviour = null!;

    protected override void OnCreate()
    {
        behaviour = Require<NuvraAudioBehaviour>();
        behaviour.onPlaySound.Add(Pan);
    }

    private void Pan()
    {
        if (behaviour.GetAudioHolder() is { } voice)
            voice.source.Pan = panValue;
    }
}
