namespace Tamberlyn.NuvraTools.Input;

/// <summary>The payload of the hub's pointer events.</summary>
/// <param name="touchID">The finger's index, or <see cref="NoFinger"/> for pointer presses and positions.</param>
/// <param name="screenPos">In pixels from the bottom left corner.</param>
/// <param name="cancelled">Set on the end of a press or a finger that was cut short: its device went, or the game lost the focus,
/// before the player let go. Whoever follows the press lets go of it, but does nothing that a release would have done.</param>
public readonly record struct InputMeta(bool isTouch, int touchID, float time, Vector2 screenPos, bool cancelled = false)
{
    public const int NoFinger = -1;
}
