using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>A sound behaviour that plays on a source of its own, placed in the world.</summary>
public abstract class AudioBehaviour3D : NuvraAudioBehaviour
{
    public SoundSource audioSource = null!;

    public override bool is2D => false;
}
