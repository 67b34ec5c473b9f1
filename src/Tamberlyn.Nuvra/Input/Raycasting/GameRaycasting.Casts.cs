using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.Raycasting;

// Single casts, for any code. Hits come nearest first.
public partial class GameRaycasting
{
    /// <summary>Where 3D rays start. Without one, as in a hub that outlives its scenes, they start from the main camera.</summary>
    public ViewCamera? camera;

    public float sphereCastColliderRadius = 0.08f;
    public float raycastDistance;

    private int uiLayer;

    /// <summary>Null when there is no ray to cast: no camera, or a position that is not a finite number.</summary>
    public Hit[]? GetRayCastColliders(LayerSet layerMask, Vector2 screenPos, bool useSphere) =>
        RayThrough(screenPos, camera.IfExists() ?? ViewCamera.Main) is { } ray
            ? Shapes.CastAll(ray, layerMask, raycastDistance, useSphere ? sphereCastColliderRadius : 0)
            : null;

    public Hit[] GetRayCastColliders2D(LayerSet layerMask, Vector2 screenPos) =>
        RayThrough(screenPos, ViewCamera.Main) is { } ray ? Shapes.CastAll2D(ray, layerMask) : [];

    public Shape3D? GetRayCastCollider(out Hit hit, LayerSet layerMask, Vector2 screenPos, bool useSphere)
    {
        hit = GetRayCastColliders(layerMask, screenPos, useSphere) is [var nearest, ..] ? nearest : default;
        return hit.Shape as Shape3D;
    }

    public Shape2D? GetRayCastCollider2D(out Hit hit, LayerSet layerMask, Vector2 screenPos)
    {
        hit = GetRayCastColliders2D(layerMask, screenPos) is [var nearest, ..] ? nearest : default;
        return hit.Shape as Shape2D;
    }

    /// <summary>Finds the first hit whose object has one of the tags.</summary>
    public bool TryGetCollider(ref Hit[] hits, out Shape3D? collider, params string[] id) => TryFind(hits, id, out collider);

    /// <inheritdoc cref="TryGetCollider"/>
    public bool TryGetCollider2D(ref Hit[] hits, out Shape2D? collider, params string[] id) => TryFind(hits, id, out collider);

    /// <summary>
    /// Whether the pointer is over an element of the "UI" layer, other than the on-screen stick that covers the play area.
    /// </summary>
    public bool IsPointerOverUIObject() =>
        UIPointer.Pick(InputManager.CurrentPointerPosition, element => element.Layer == uiLayer && element.Name != "Dynamic Joystick")
            is not null;

    public bool IsPointerOverUI() => UIPointer.IsOverInterface;

    private static Ray? RayThrough(Vector2 screenPos, ViewCamera? from) =>
        float.IsFinite(screenPos.X) && float.IsFinite(screenPos.Y) ? from?.ScreenToRay(screenPos) : null;

    private static bool TryFind<TShape>(Hit[] hits, string[] tags, out TShape? shape)
        where TShape : Shape
    {
        shape = hits.Select(hit => hit.Shape).OfType<TShape>().FirstOrDefault(candidate => tags.Contains(candidate.Tag));
        return shape is not null;
    }
}
