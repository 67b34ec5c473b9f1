namespace Tamberlyn.Engine.Input;

/// <summary>A finger on a touch screen. It keeps its <paramref name="Index"/> until it lifts.</summary>
public readonly record struct Finger(int Index, Vector2 Position);

/// <summary>What a finger has just done.</summary>
public enum FingerPhase
{
    Down,
    Moved,
    Up,

    /// <summary>The touch was cut short before the finger lifted: the screen went away, the game lost the focus, or the system took
    /// the touch. Nothing that a lift would have done happens.</summary>
    Cancelled,
}
