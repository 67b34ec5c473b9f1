/*
 * Casts a ray from the main camera through the pointer in each frame and keeps the object hit,
 * with its interactive components, until the next frame. The old object's components get their
 * exit before the new one's are entered.
 */
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.Input;

/// <summary>Finds the object under the pointer each frame, and tells its <see cref="IInteractiveUI"/> components.</summary>
public sealed class CursorUICast : Component
{
    private readonly List<IInteractiveUI> _currentInteractives = [];
    private SceneObject? _currentSelection;

    protected override void OnFrame()
    {
        var selection = ObjectUnderPointer();
        // A destroyed selection gets no exit calls, since its components went with it.
        if (selection != _currentSelection && _currentSelection.Exists())
        {
            foreach (var interactive in _currentInteractives)
            {
                interactive.IsMouseOver = false;
                interactive.MouseExit();
            }
        }

        _currentSelection = selection;
        _currentInteractives.Clear();
        // With nothing selected the list stays empty, so the loop below does nothing.
        selection?.GetAll(_currentInteractives);
        foreach (var interactive in _currentInteractives)
        {
            interactive.IsMouseOver = true;
            interactive.MouseEnter();
        }
    }

    private static SceneObject? ObjectUnderPointer()
    {
        if (!MainCamera.Instance.Exists())
            return null;

        var ray = MainCamera.GetCamera.ScreenToRay(InputManager.CurrentPointerPosition);
        var hit = Shapes.Cast(ray, LayerSet.Castable)?.Shape.Owner;
        // An object hit without an interactive component counts as no hit.
        return hit?.Get<IInteractiveUI>() is null ? null : hit;
    }
}
