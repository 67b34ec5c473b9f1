namespace Tamberlyn.Engine.UI;

/// <summary>What the mouse or a finger is doing to the interface. Positions are screen pixels, y up.</summary>
/// <param name="Delta">How far it has moved in this step.</param>
/// <param name="Wheel">Notches turned in this step; positive y is away from the user.</param>
/// <param name="Target">The topmost object that it is over.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 Wheel = default, SceneObject? Target = null)
{
    /// <summary>The pointer's place in the own space of an object on a canvas.</summary>
    public Vector2 LocalTo(Component component) => component.GetInParent<Canvas>()!.ToLocal(component.Transform, Position);
}
