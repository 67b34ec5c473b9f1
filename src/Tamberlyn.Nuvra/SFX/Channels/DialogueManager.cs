/*
 * Runs the shared voice and clip handling of NuvraAudioManager for dialogue.
 */
namespace Tamberlyn.NuvraSFX;

/// <summary>The dialogue channel.</summary>
public sealed class DialogueManager : NuvraAudioManager
{
    public override AudioType audioType => AudioType.Dialogue;
}
