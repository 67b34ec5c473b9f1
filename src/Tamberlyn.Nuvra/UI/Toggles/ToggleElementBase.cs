namespace Tamberlyn.NuvraUI;

/// <summary>Tweens one property between an on and an off value when the toggle above it switches.</summary>
public abstract class ToggleElementBase : Component
{
    /// <summary>The driven object; the element's own when not set.</summary>
    public ElementProperties? elementProperties;

    /// <summary>Not applied: a toggle answers at once.</summary>
    public float tweenDelay;

    public float tweenSeconds = 1;

    public ElementProperties ElProp => this.Cached(ref elementProperties);

    public abstract void ToggleOn();

    public abstract void ToggleOff();
}
