/*
 * Moves a value in equal steps of time, one a frame, and finishes exactly on the target.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Audio;

/// <summary>The straight-line fades of the music, as routines.</summary>
internal static class Fades
{
    public static IEnumerator<Wait> Linear(float start, float target, float duration, Action<float> set)
    {
        // Starts one frame in, so the first value has already moved. A duration of 0 sets the
        // target at once.
        for (float elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            set(float.Lerp(start, target, elapsed / duration));
            yield return Wait.Frame;
        }

        set(target);
    }

    public static IEnumerator<Wait> Level(SoundMixer mixer, string parameter, float target, float duration) =>
        Linear(mixer.GetLevel(parameter), target, duration, level => mixer.SetLevel(parameter, level));
}
