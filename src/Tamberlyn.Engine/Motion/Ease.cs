namespace Tamberlyn.Engine.Motion;

/// <summary>The stock ways of getting from 0 to 1. Any of them can stand in for a <see cref="Curve"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots once.</summary>
    OutBack,

    InOutBack,

    /// <summary>Overshoots and rings.</summary>
    OutElastic,

    /// <summary>Hits the end and bounces off it.</summary>
    OutBounce,

    /// <summary>Stays at the start, then jumps to the end.</summary>
    Step,
}
