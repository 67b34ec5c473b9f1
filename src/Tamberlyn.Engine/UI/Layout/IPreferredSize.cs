namespace Tamberlyn.Engine.UI;

/// <summary>Content that knows how much room it wants. An <see cref="AnchoredRect"/> on the same object can fit itself to it.</summary>
public interface IPreferredSize
{
    /// <summary>Asked at least once a step, so it should be cheap. The width is infinite when nothing limits it.</summary>
    Vector2 PreferredSize(float availableWidth);
}
