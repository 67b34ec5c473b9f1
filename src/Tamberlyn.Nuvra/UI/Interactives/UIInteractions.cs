namespace Tamberlyn.NuvraUI;

/// <summary>The states that an interactive element plays on its interaction elements.</summary>
public enum UIInteractions
{
    Default,
    None,
    OnPointerDown,
    OnPointerEnter,
    Click,
    Custom,
}
