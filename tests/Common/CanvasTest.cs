using Tamberlyn.Engine.UI;

namespace Gridlark.Testing;

/// <summary>A world with an empty screen canvas, and a quick way to put rectangles on it.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest() => Screen = Spawn(new Canvas()).Owner;

    protected SceneObject Screen { get; }

    /// <summary>A dormant rectangle, placed from the middle of whatever becomes its parent.</summary>
    protected static SceneObject Box(string name, float x = 0, float y = 0, float width = 200, float height = 80) =>
        new SceneObject(name).With(AnchoredRect.At(Anchor.MiddleCenter, x, y, width, height));

    protected static Vector2 PointOn(Component component) => Canvas.ScreenBounds(component.Require<AnchoredRect>()).Centre;

    /// <summary>Puts a component on a rectangle of its own on the screen.</summary>
    protected T Show<T>(T component, float x = 0, float y = 0, SceneObject? parent = null)
        where T : Component
    {
        (parent ?? Screen).AddChild(Box(typeof(T).Name, x, y).With(component));
        return component;
    }
}
