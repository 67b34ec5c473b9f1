namespace Tamberlyn.NuvraTools.Input;

/// <summary>The payload of the hub's pointer events.</summary>
/// <param name="touchID">The finger's index, or <see cref="NoFinger"/> for pointer presses and positions.</param>
/// <param name="screenPos">In pixels from the bottom left corner.</param>
public readonly record struct InputMeta(bool isTouch, int touchID, float time, Vector2 screenPos)
{
    public const int NoFinger = -1;
}
