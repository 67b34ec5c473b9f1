using Tamberlyn.NuvraSFX;

namespace Gridlark.Transitions;

/// <summary>The crowd heard on the way back to the records: a swell, and two voices that are never the same.</summary>
public sealed class LevelSelectTransitionAudio : Component
{
    private const float FirstVoiceDelay = 0.14f;
    private const float SecondVoiceDelay = 1.66f;

    public Play2DSFX _playSfx = null!;

    /// <summary>The numbers of the clips to choose the first voice from.</summary>
    public List<int> _oneShots_First = [];

    /// <summary>The same for the second. It must have one left when the first voice's number is taken out.</summary>
    public List<int> _oneShots_Second = [];

    public void PlaySFX_CrowdAmbience() => _playSfx.PlayAudioClip("sfx_crowd_ambience");

    public void OneShotAudioSequence() => StartRoutine(Voices());

    public void PlaySFX_CrowdOneShotFirst() => _oneShots_Second.Remove(PlayOneOf(_oneShots_First));

    public void PlaySFX_CrowdOneShotSecond() => PlayOneOf(_oneShots_Second);

    private int PlayOneOf(List<int> numbers)
    {
        int number = numbers[Dice.Range(0, numbers.Count)];
        _playSfx.PlayAudioClip(FormattableString.Invariant($"sfx_crowd_oneshot_{number}"));
        return number;
    }

    private IEnumerator<Wait> Voices()
    {
        yield return Wait.Seconds(FirstVoiceDelay);
        PlaySFX_CrowdOneShotFirst();
        yield return Wait.Seconds(SecondVoiceDelay);
        PlaySFX_CrowdOneShotSecond();
    }
}
