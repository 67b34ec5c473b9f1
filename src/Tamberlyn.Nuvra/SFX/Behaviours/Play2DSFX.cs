namespace Tamberlyn.NuvraSFX;

/// <summary>Plays each request on a free voice of its channel's pool.</summary>
public sealed class Play2DSFX : NuvraAudioBehaviour
{
    /// <summary>Applies to effects and dialogue only.</summary>
    public bool playOneShot;

    public override AudioType audioType => audioInfo.audioType;

    protected override void SendRequest()
    {
        switch (audioType)
        {
            case AudioType.SFX or AudioType.Dialogue:
                NuvraSFX.Play2DSFX(audioInfo, playOneShot, out instanceID);
                break;
            case AudioType.Ambience:
                NuvraSFX.Play2DAmbience(audioInfo, out instanceID);
                break;
            case AudioType.Music:
                NuvraSFX.Play2DMusic(audioInfo, ref instanceID);
                break;
        }
    }
}
