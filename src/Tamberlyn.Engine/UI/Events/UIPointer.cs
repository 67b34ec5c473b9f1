namespace Tamberlyn.Engine.UI;

/// <summary>What of the interface lies under the mouse or finger.</summary>
public static class UIPointer
{
    public static bool IsOverInterface => World.Current.Interface.Pointer.IsOverInterface;

    /// <summary>The topmost object that catches the pointer at a place on the screen.</summary>
    /// <param name="counts">Looks through the objects for which this is false.</param>
    public static SceneObject? Pick(Vector2 screenPoint, Predicate<SceneObject>? counts = null) =>
        World.Current.Interface.Pick(screenPoint, counts);
}
