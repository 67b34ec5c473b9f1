namespace Tamberlyn.Engine.Drawing;

/// <summary>Collects quads, back to front, into as few draw calls as is worth while. Once it has grown it allocates nothing.</summary>
public sealed partial class DrawList
{
    private static readonly Vector4 WholeTarget = new(-1, -1, 1, 1);

    private readonly Stack<Vector4> _outerClips = new();
    private DrawVertex[] _vertices = new DrawVertex[4096];
    private DrawBatch[] _batches = new DrawBatch[32];
    private int _quadCount;
    private int _batchCount;
    private Vector4 _clip = WholeTarget;
    private Vector2 _pixelsPerClipUnit;
    private Matrix4x4 _projection = Matrix4x4.Identity;
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _toClipSpace = Matrix4x4.Identity;
    private DrawStyle _style;
    private Vector4 _styleMultiply = Vector4.One;
    private Vector4 _styleAdd;
    private uint _styleSampling;

    /// <summary>Four to a quad: the triangles are corners 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    public ReadOnlySpan<DrawBatch> Batches => _batches.AsSpan(0, _batchCount);

    /// <summary>Whether the first quad hides the whole target, so that whatever was there before it cannot show.</summary>
    public bool HidesTarget { get; private set; }

    /// <summary>From the space shapes are given in to the world (for an overlay: to screen pixels, y up).</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _toClipSpace = value * _projection;
        }
    }

    /// <summary>Multiplies the colour of every shape.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public DrawStyle Style
    {
        get => _style;
        set
        {
            _style = value;
            var flash = Math.Clamp(value.Flash.A, 0, 1);
            _styleMultiply = new Vector4(new Vector3(1 - flash), value.Additive ? 0 : 1);
            _styleAdd = new Vector4(Rgb(value.Flash) * flash + Rgb(value.Emission) * value.Emission.A, 0);
            _styleSampling = Pack(new Vector4(0, value.Edge > 0 ? MathF.Max(value.Edge, 1 / 255f) : 0, value.Softness, 0));
        }
    }

    /// <summary>How far this picture lies between the step before last (0) and the last (1).</summary>
    public float StepFraction { get; internal set; } = 1;

    /// <summary>That of the camera being drawn for.</summary>
    public float Foreshortening { get; private set; } = 1;

    /// <summary>Starts drawing through a projection, with a plain style and no transform or clip.</summary>
    public void Project(in Matrix4x4 worldToClipSpace, Vector2 targetSize, float foreshortening = 1)
    {
        _pixelsPerClipUnit = targetSize / 2;
        _projection = worldToClipSpace;
        _clip = WholeTarget;
        _outerClips.Clear();
        Foreshortening = foreshortening;
        Transform = Matrix4x4.Identity;
        Tint = Colour.White;
        Style = DrawStyle.Plain;
    }

    /// <summary>Starts drawing in pixels, from the bottom left corner of a target of this size.</summary>
    public void ProjectPixels(Vector2 size) =>
        Project(Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0), size);

    public void Clear()
    {
        Array.Clear(_batches, 0, _batchCount);
        _quadCount = 0;
        _batchCount = 0;
        HidesTarget = false;
    }

    /// <summary>Confines drawing to the upright box around an area, within any clip already in force.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(_clip);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        _clip = VisibleBox(
            ToClipSpace(new Vector3(area.X, area.Y, 0)),
            ToClipSpace(new Vector3(area.X, top, 0)),
            ToClipSpace(new Vector3(right, top, 0)),
            ToClipSpace(new Vector3(right, area.Y, 0)));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Draws a quad whose corners go round it, either way.</summary>
    public void Quad(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var quad = NextQuad();
        quad[0] = Vertex(ToClipSpace(a.Position), a.Uv, Shading(a.Colour));
        quad[1] = Vertex(ToClipSpace(b.Position), b.Uv, Shading(b.Colour));
        quad[2] = Vertex(ToClipSpace(c.Position), c.Uv, Shading(c.Colour));
        quad[3] = Vertex(ToClipSpace(d.Position), d.Uv, Shading(d.Colour));
        KeepIfVisible(texture, quad);
    }

    public void Triangle(Texture texture, in Corner a, in Corner b, in Corner c) => Quad(texture, a, b, c, c);

    /// <summary>Stretches part of a texture over an area.</summary>
    public void Quad(Texture texture, Rect area, in UvRect uv, Colour colour)
    {
        if (colour.A * Tint.A <= 0)
            return;

        var origin = ToClipSpace(new Vector3(area.X, area.Y, 0));
        var across = new Vector3(_toClipSpace.M11, _toClipSpace.M12, _toClipSpace.M14) * area.Width;
        var up = new Vector3(_toClipSpace.M21, _toClipSpace.M22, _toClipSpace.M24) * area.Height;
        var shading = Shading(colour);
        var quad = NextQuad();
        quad[0] = Vertex(origin, new Vector2(uv.Left, uv.Bottom), shading);
        quad[1] = Vertex(origin + up, new Vector2(uv.Left, uv.Top), shading);
        quad[2] = Vertex(origin + up + across, new Vector2(uv.Right, uv.Top), shading);
        quad[3] = Vertex(origin + across, new Vector2(uv.Right, uv.Bottom), shading);
        KeepIfVisible(texture, quad);
    }

    private static DrawVertex Vertex(Vector3 position, Vector2 uv, (uint Multiply, uint Add) shading) =>
        new() { Position = position, Uv = uv, Multiply = shading.Multiply, Add = shading.Add };

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    private static uint Pack(Vector4 value)
    {
        value = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)value.X | (int)value.Y << 8 | (int)value.Z << 16 | (int)value.W << 24);
    }

    private (uint Multiply, uint Add) Shading(Colour colour)
    {
        var alpha = Math.Clamp(colour.A * Tint.A, 0, 1);
        var multiply = new Vector4(Rgb(colour) * Rgb(Tint), 1) * _styleMultiply * alpha;
        return (Pack(multiply), _styleAdd == Vector4.Zero ? 0 : Pack(_styleAdd * alpha));
    }

    private Vector3 ToClipSpace(Vector3 point)
    {
        var clip = Vector4.Transform(point, _toClipSpace);
        return new Vector3(clip.X, clip.Y, clip.W);
    }

    /// <summary>The box around four points of clip space, cut to the clip; inside out when none of it shows.</summary>
    private Vector4 VisibleBox(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0 || d.Z <= 0)
            return a.Z > 0 || b.Z > 0 || c.Z > 0 || d.Z > 0 ? _clip : default;

        (a, b, c, d) = (a / a.Z, b / b.Z, c / c.Z, d / d.Z);
        var low = Vector3.MinNative(Vector3.MinNative(a, b), Vector3.MinNative(c, d));
        var high = Vector3.MaxNative(Vector3.MaxNative(a, b), Vector3.MaxNative(c, d));
        return new Vector4(
            float.MaxNative(low.X, _clip.X),
            float.MaxNative(low.Y, _clip.Y),
            float.MinNative(high.X, _clip.Z),
            float.MinNative(high.Y, _clip.W));
    }
}
