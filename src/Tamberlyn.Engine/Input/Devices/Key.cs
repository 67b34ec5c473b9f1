namespace Tamberlyn.Engine.Input;

/// <summary>The keys of a keyboard. Bindings name them in camel case: "upArrow", "f1", "digit1".</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Enter, NumpadEnter, Space, Escape, Backspace, Tab,
    Insert, Delete, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,

    /// <summary>Any key without a name of its own. It still counts as "any key".</summary>
    Other,
}
