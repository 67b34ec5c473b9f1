namespace Tamberlyn.Engine.Input;

/// <summary>A finger on a touch screen. It keeps its <paramref name="Index"/> until it lifts.</summary>
public readonly record struct Finger(int Index, Vector2 Position);

/// <summary>What a finger has just done.</summary>
public enum FingerPhase
{
    Down,
    Moved,
    Up,
}
