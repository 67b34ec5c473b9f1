using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>An entry of a scrolling list that is told whether it is wholly in view, and is scrolled to when selected.</summary>
public interface IScrollRectElement
{
    AnchoredRect elementRectTransform { get; }

    bool IsVisible { get; set; }
}
