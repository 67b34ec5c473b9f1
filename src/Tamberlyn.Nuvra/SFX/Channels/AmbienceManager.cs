/*
 * Runs the shared voice and clip handling of NuvraAudioManager for ambience.
 */
namespace Tamberlyn.NuvraSFX;

/// <summary>The ambience channel.</summary>
public sealed class AmbienceManager : NuvraAudioManager
{
    public override AudioType audioType => AudioType.Ambience;
}
