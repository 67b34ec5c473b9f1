using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Cameras;

/// <summary>Draws the views in front of it (along its +z). Screen positions are pixels from the bottom left corner.</summary>
public sealed class ViewCamera : Component
{
    public const string MainTag = "MainCamera";

    public Lens Lens = new();

    private StepPose _pose;
    private Lens _lensBefore;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or failing that the first that draws on the screen.</summary>
    public static ViewCamera? Main
    {
        get
        {
            ViewCamera? first = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;

                first ??= camera.Target is null ? camera : null;
            }

            return first;
        }
    }

    /// <summary>
    /// Scales the y of the spot where each picture stands, as if the floor were seen at a slant. The pictures themselves keep their
    /// shape (see <see cref="Upright"/>), and the world keeps its distances.
    /// </summary>
    public float Foreshortening { get; set; } = 1;

    /// <summary>What the picture starts as; null draws over the cameras before it.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>Higher draws later.</summary>
    public int Order { get; set; }

    /// <summary>A bit for each <see cref="SceneObject.Layer"/> that it draws.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>Where it draws; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    public RenderSetup? Setup { get; set; }

    /// <summary>Whether post volumes apply to it. A pass replaces the whole picture, earlier cameras' included.</summary>
    public bool PostProcessing { get; set; } = true;

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    internal static Vector2 ScreenSize => new(App.Display.Size.X, App.Display.Size.Y);

    /// <summary>Where a point shows, as fractions of the picture, and as z its distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(Foreshorten(point), ToCameraSpace(Transform.WorldMatrix));
        var extent = Lens.HalfExtent(Aspect) * (Lens.Orthographic ? 1 : local.Z);
        return new Vector3((new Vector2(local.X, local.Y) / extent + Vector2.One) / 2, local.Z);
    }

    /// <summary>The point that shows at fractions of the picture, z in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var extent = Lens.HalfExtent(Aspect) * (Lens.Orthographic ? 1 : point.Z);
        var local = new Vector3((new Vector2(point.X, point.Y) * 2 - Vector2.One) * extent, point.Z);
        var world = Vector3.Transform(local, Rigid(Transform.WorldMatrix));
        return world with { Y = world.Y / Foreshortening };
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The point of the plane at a world z that shows at a screen position.</summary>
    public Vector3 ScreenToPlane(Vector2 point, float z = 0)
    {
        var ray = ScreenToRay(point);
        return ray.Direction.Z == 0 ? ray.Origin : ray.At((z - ray.Origin.Z) / ray.Direction.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, 1)) - origin));
    }

    internal static bool AnySees(View view)
    {
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Shows(view) && camera.Sees(view))
                return true;
        }

        return false;
    }

    internal bool Shows(View view) => (LayerMask & 1 << view.Owner.Layer) != 0;

    internal void RememberPose()
    {
        _pose.Remember(Transform);
        _lensBefore = Lens;
    }

    /// <summary>From the foreshortened world to clip space, part of the way through the last step.</summary>
    internal Matrix4x4 ProjectionAt(float fraction)
    {
        var lens = fraction < 1 && _pose.LeadsTo(Transform) ? Lens.Lerp(_lensBefore, Lens, fraction) : Lens;
        var extent = lens.HalfExtent(Aspect);
        var projection = Matrix4x4.CreateScale(1 / extent.X, 1 / extent.Y, 0);
        if (!lens.Orthographic)
            (projection.M34, projection.M44) = (1, 0);

        return ToCameraSpace(_pose.At(fraction, Transform)) * projection;
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private bool Sees(View view)
    {
        var toClipSpace = view.Placement(1, Foreshortening) * ProjectionAt(1);
        var bounds = view.Bounds;

        // How far the best corner lies inside each of the picture's four edges.
        var inside = new Vector4(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = new Vector2(bounds.X + corner % 2 * bounds.Width, bounds.Y + corner / 2 * bounds.Height);
            var clip = Vector4.Transform(point, toClipSpace);
            inside = Vector4.Max(inside, new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y));
        }

        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero);
    }

    private Vector3 Foreshorten(Vector3 point) => point with { Y = point.Y * Foreshortening };

    /// <summary>A pose without its scale, standing in the foreshortened world.</summary>
    private Matrix4x4 Rigid(in Matrix4x4 pose)
    {
        var forward = new Vector3(pose.M31, pose.M32, pose.M33);
        return Matrix4x4.CreateWorld(Foreshorten(pose.Translation), -forward, new Vector3(pose.M21, pose.M22, pose.M23));
    }

    private Matrix4x4 ToCameraSpace(in Matrix4x4 pose) => Matrix4x4.Invert(Rigid(pose), out var inverse) ? inverse : Matrix4x4.Identity;
}
