/*
 * Builds each identifier once from its parameter name, so that widgets share it and need not
 * repeat the string.
 */
using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>The animation parameters that the toolkit's widgets set.</summary>
public static class NuvraAnimator
{
    public static readonly AnimId Show = new("show");
    public static readonly AnimId IsSelected = new("isSelected");
    public static readonly AnimId IsInteractable = new("isInteractable");
    public static readonly AnimId Hover = new("hover");
    public static readonly AnimId PointerDown = new("pointerDown");
    public static readonly AnimId IsOn = new("isOn");
    /// <summary>
    /// A different name from isSelected, so the two are not interchangeable.
    /// </summary>
    public static readonly AnimId Selected = new("Selected");
}
