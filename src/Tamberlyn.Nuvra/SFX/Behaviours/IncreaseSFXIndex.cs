using System.Globalization;

namespace Tamberlyn.NuvraSFX;

/// <summary>Has a sound behaviour play <see cref="audioID"/> followed by 0, 1, 2 and so on, in turn.</summary>
public sealed class IncreaseSFXIndex : Component
{
    /// <summary>When left empty, the one on this object.</summary>
    public NuvraAudioBehaviour behaviour = null!;

    public string audioID = "";
    public int numberOfAudios;

    /// <summary>Start from 0 again after a pause of <see cref="autoResetIndexDelay"/> seconds.</summary>
    public bool autoResetIndex;

    public int autoResetIndexDelay;

    private int currentIndex;

    public void ResetIndex() => Prepare(0);

    protected override void OnStart()
    {
        behaviour ??= Require<NuvraAudioBehaviour>();
        ResetIndex();
        behaviour.onPlaySound.Add(Advance);
    }

    private void Advance()
    {
        if (autoResetIndex)
        {
            CancelCalls(nameof(ResetIndex));
            CallLater(ResetIndex, autoResetIndexDelay);
        }

        Prepare(currentIndex + 1 < numberOfAudios ? currentIndex + 1 : 0);
    }

    private void Prepare(int index)
    {
        currentIndex = index;
        behaviour.audioInfo.clipID = audioID + index.ToString(CultureInfo.InvariantCulture);
    }
}
