namespace Tamberlyn.NuvraTools.NurvaTime;

/// <summary>The shape of a time request. A <paramref name="timeSpan"/> of 0 holds until the request is reset.</summary>
public readonly record struct TimeBehaviourConfig(
    float targetMultiplier,
    float transitionDuration,
    float transitionDurationBack,
    float timeSpan);
