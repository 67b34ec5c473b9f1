using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraSFX;

/// <summary>Has a sound behaviour play each of its ids once, in a shuffled order, and then shuffles again.</summary>
public sealed class RandomiseSFX : Component
{
    /// <summary>When left empty, the one on this object.</summary>
    public NuvraAudioBehaviour behaviour = null!;

    public string[] audioIDs = [];

    private readonly List<string> audioIDList = [];

    public void SetClips(string[] clips)
    {
        audioIDs = clips;
        audioIDList.Clear();
        TakeNext();
    }

    protected override void OnCreate() => behaviour ??= Require<NuvraAudioBehaviour>();

    protected override void OnStart()
    {
        TakeNext();
        behaviour.onPlaySound.Add(TakeNext);
    }

    private void TakeNext()
    {
        if (audioIDList.Count == 0)
        {
            audioIDList.AddRange(audioIDs);
            audioIDList.Shuffle();
        }

        if (audioIDList.Count == 0)
            return;

        behaviour.audioInfo.clipID = audioIDList[0];
        audioIDList.RemoveAt(0);
    }
}
