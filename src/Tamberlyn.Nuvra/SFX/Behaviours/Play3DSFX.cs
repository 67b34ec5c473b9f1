namespace Tamberlyn.NuvraSFX;

/// <summary>Plays every request on the one voice that it keeps for its source.</summary>
public sealed class Play3DSFX : AudioBehaviour3D
{
    /// <summary>Applies to effects and dialogue only.</summary>
    public bool playOneShot = true;

    public override AudioType audioType => audioInfo.audioType;

    protected override void SendRequest()
    {
        switch (audioType)
        {
            case AudioType.SFX or AudioType.Dialogue:
                NuvraSFX.Play3DSFX(audioSource, audioInfo, playOneShot, ref instanceID);
                break;
            case AudioType.Ambience:
                NuvraSFX.Play3DAmbience(audioSource, audioInfo, ref instanceID);
                break;
            case AudioType.Music:
                NuvraSFX.Play3DMusic(audioSource, audioInfo, ref instanceID);
                break;
        }
    }
}
