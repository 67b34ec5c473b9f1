/*
 * Stops the channel's voices before handing each 2D or 3D request to the base class, which plays
 * it.
 */
using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>The music channel, where each new request fades out what was playing.</summary>
public sealed class MusicManager : NuvraAudioManager
{
    public override AudioType audioType => AudioType.Music;

    public override void PlaySFX(AudioInfo audioInfo, out Guid instanceID, bool playOneShot)
    {
        // Must come before the base call, or the new voice would be stopped too. Delayed plays
        // still waiting are not dropped.
        FadeOutSounds();
        base.PlaySFX(audioInfo, out instanceID, playOneShot);
    }

    public override void Play3DSFX(SoundSource source, AudioInfo audioInfo, ref Guid instanceID, bool playOneShot)
    {
        FadeOutSounds();
        base.Play3DSFX(source, audioInfo, ref instanceID, playOneShot);
    }
}
