using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.UI;

/// <summary>
/// The root of a piece of interface. It lays out the rectangles under it, draws every view under it in hierarchy order and lets the
/// pointer reach them. Disabling it stops all three and leaves the objects running.
/// A canvas inside a screen canvas lifts its part of the tree to an <see cref="Order"/> of its own, clear of any clipping.
/// </summary>
public sealed partial class Canvas : View, IViewOwner, IOverlay
{
    private Canvas? _outer;

    /// <summary>Raised once a step, after the late steps and before the canvases are laid out.</summary>
    public static event Action? AboutToDraw
    {
        add => World.Current.Interface.AboutToDraw += value;
        remove => World.Current.Interface.AboutToDraw -= value;
    }

    /// <summary>A screen canvas is scaled so that this much of it always fits; it is wider or taller where the screen is.</summary>
    public static Vector2 ReferenceSize => new(1920, 1080);

    public CanvasSpace Space { get; init; }

    /// <summary>Among screen canvases, higher is in front. A world canvas sorts like any other view.</summary>
    public int Order { get; init; }

    /// <summary>The camera through which the pointer reaches a world canvas; the main one when not set.</summary>
    public ViewCamera? Camera { get; set; }

    public override Rect Bounds => Get<AnchoredRect>()?.Rect ?? default;

    int IOverlay.OverlayOrder => Order;

    internal bool IsInWorld => Root.Space == CanvasSpace.World;

    private Canvas Root => _outer?.Root ?? this;

    private ViewCamera? Eye => IsInWorld ? Root.Camera.IfExists() ?? ViewCamera.Main : null;

    /// <summary>Whether the object is on a canvas, and every canvas above it is enabled.</summary>
    public static bool Shows(SceneObject target)
    {
        var canvas = target.GetInParent<Canvas>();
        while (canvas is { IsActiveAndEnabled: true, _outer: { } outer })
            canvas = outer;

        return canvas is { IsActiveAndEnabled: true };
    }

    /// <summary>The pixels that a rectangle on a canvas covers.</summary>
    public static Rect ScreenBounds(AnchoredRect rect)
    {
        var bounds = rect.WorldBounds;
        if (rect.GetInParent<Canvas>() is not { Eye: { } eye } canvas)
            return bounds;

        var lift = new Vector2(0, canvas.Lift(eye));
        var depth = rect.Transform.Position.Z;
        return Rect.FromCorners(OnScreen(bounds.Min), OnScreen(bounds.Max));

        Vector2 OnScreen(Vector2 point) => eye.WorldToScreen(((point + lift) / new Vector2(1, eye.Foreshortening)).WithZ(depth)).XY;
    }

    /// <summary>A place on the screen in the own space of an object on this canvas.</summary>
    public Vector2 ToLocal(Transform space, Vector2 screenPoint) => space.ToLocal(ToWorld(screenPoint)).XY;

    internal void LayOut()
    {
        if (_outer is not null)
            return;

        FitToScreen();
        AnchoredRect.LayOut(Owner);
    }

    internal SceneObject? Pick(Vector2 screenPoint, Predicate<SceneObject>? counts) =>
        Shows(Owner) && !(IsInWorld && Eye is null) ? Pick(Owner, ToWorld(screenPoint), counts) : null;

    protected override void OnCreate()
    {
        _outer = Owner.Parent?.GetInParent<Canvas>();

        if (Get<AnchoredRect>() is null)
            Owner.Add(_outer is null ? new AnchoredRect() : AnchoredRect.Filling());

        if (IsInWorld)
            Owner.Add<Upright>();

        FitToScreen();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Current.Interface.Add(this);
        if (!IsInWorld)
            Stage.Current.AddOverlay(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Interface.Remove(this);
        Stage.Current.RemoveOverlay(this);
    }

    private void FitToScreen()
    {
        if (_outer is not null || IsInWorld)
            return;

        var screen = new Vector2(App.Display.Size.X, App.Display.Size.Y);
        var scale = Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        var rect = Require<AnchoredRect>();
        if (rect.Offset == screen / 2 && rect.SizeDelta == screen / scale)
            return;

        rect.SizeDelta = screen / scale;
        rect.Offset = screen / 2;
        Transform.LocalScale = new Vector3(scale);
        Transform.Cut();
    }

    private Vector3 ToWorld(Vector2 screenPoint)
    {
        if (Eye is not { } eye)
            return screenPoint.WithZ(0);

        var point = eye.ScreenToPlane(screenPoint, Transform.Position.Z);
        return point with { Y = (point.Y * eye.Foreshortening) - Lift(eye) };
    }

    /// <summary>How far a foreshortening camera shifts the canvas, which it moves as one picture and does not squash.</summary>
    private float Lift(ViewCamera eye) => (eye.Foreshortening - 1) * Footing;

    private SceneObject? Pick(SceneObject node, Vector3 point, Predicate<SceneObject>? counts)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        var rect = node.Get<AnchoredRect>();
        if (rect is not null && node.Get<ClipArea>() is { Enabled: true } && !Covers(rect, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child.Get<Canvas>() is null && Pick(child, point, counts) is { } hit)
                return hit;
        }

        return rect is { CatchesPointer: true } && Covers(rect, point) && counts?.Invoke(node) != false ? node : null;
    }

    private static bool Covers(AnchoredRect rect, Vector3 point) =>
        Matrix4x4.Invert(rect.Transform.WorldMatrix with { M33 = 1 }, out var toLocal)
        && rect.Rect.Contains(Vector3.Transform(point, toLocal).XY);
}
