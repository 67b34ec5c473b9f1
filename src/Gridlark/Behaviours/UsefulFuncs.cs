using Tamberlyn.Engine.Motion;

namespace Gridlark.Behaviours;

/// <summary>Small sums shared by the record carousel, the credits and the ending's sound.</summary>
public static class UsefulFuncs
{
    /// <summary>The value a fraction of the way from one bound to the other. Not clamped.</summary>
    public static float GetValueBasedOnPercentage(float min, float max, float perc) => min + (max - min) * perc;

    /// <summary>The fraction of the way from one bound to the other that a value lies. Not clamped.</summary>
    public static float GetPercentageBasedOnValue(float min, float max, float value) => 1f - (max - value) / (max - min);

    /// <summary>The rotation from <paramref name="b"/> to <paramref name="a"/>, the short way round.</summary>
    public static Quaternion ShortestRotation(Quaternion a, Quaternion b) =>
        a * Quaternion.Inverse(Quaternion.Dot(a, b) < 0f ? Multiply(b, -1f) : b);

    public static Quaternion Multiply(Quaternion quaternion, float scalar) => quaternion * scalar;

    public static bool LayerMaskContains(int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>Hands a value on its way to a target to <paramref name="func"/> each step, until it is there or its time is up.</summary>
    public static IEnumerator<Wait> LerpRoutine(Action<float> func, float value, float target, float duration, Curve curve, bool setToTargetOnFinish)
    {
        float start = value;
        for (float timer = 0f; value != target && timer < duration;)
        {
            timer += Clock.Delta;
            value = Maths.Lerp(start, target, curve.Evaluate(timer / duration));
            func(value);
            yield return Wait.Frame;
        }

        func(setToTargetOnFinish || duration <= 0f ? target : value);
    }
}
