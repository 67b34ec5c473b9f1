/*
 * Runs the shared voice and clip handling of NuvraAudioManager for effects.
 */
namespace Tamberlyn.NuvraSFX;

/// <summary>The effects channel.</summary>
public sealed class SFXManager : NuvraAudioManager
{
    public override AudioType audioType => AudioType.SFX;
}
