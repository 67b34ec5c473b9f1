/*
 * Draws the swarm as one list of textured triangles into a texture of its own, as a cost to hold
 * engine frames against. The constructor makes the OpenGL objects and places the optional
 * full-screen quads once; each Draw then moves the swarm's quads in the vertex array, sets its
 * state again, uploads the whole array and issues the call. Draw does not wait for the graphics
 * card, so a caller that times it must finish the commands itself. Constructor, Draw and Dispose
 * need the context to be current.
 */
using Silk.NET.OpenGL;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The baseline: the swarm in one draw call with the least OpenGL that will do it, and none of the engine.</summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 corner;
        out vec2 uv;
        void main() { gl_Position = vec4(corner.xy, 0.0, 1.0); uv = corner.zw; }
        """;

    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 colour;
        void main() { colour = texture(picture, uv); }
        """;

    /// <summary>
    /// Two triangles that cover the unit square. Each corner doubles as its texture coordinate, and
    /// six vertices a quad spare an index buffer.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly GL _gl;
    private readonly Int2 _size;
    private readonly Vector4[] _vertices;
    private readonly uint _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly uint _picture;
    private readonly uint _target;
    private readonly uint _framebuffer;
    private int _frame;

    /// <param name="fullScreenPasses">How many blended quads cover the whole screen after the swarm.</param>
    public BareLoop(GL gl, Int2 size, int fullScreenPasses = 0)
    {
        (_gl, _size) = (gl, size);
        // The full-screen quads come after the swarm's in the array, so they are drawn later and
        // blend over it. Draw rewrites only the first Swarm.Count quads and leaves these as placed
        // here.
        _vertices = new Vector4[(Swarm.Count + fullScreenPasses) * Corners.Length];
        for (var pass = 0; pass < fullScreenPasses; pass++)
            PlaceQuad(Swarm.Count + pass, Vector2.Zero, new Vector2(size.X, size.Y));

        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(_program);

        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        // The layout remembers the buffer bound at this moment, so the buffer has to be bound
        // first.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, 0, null);

        var texels = stackalloc byte[Swarm.Picture.ByteCount];
        Swarm.Picture.ReadTexels(new Span<byte>(texels, Swarm.Picture.ByteCount));
        _picture = CreateTexture(new Int2(Swarm.QuadSize, Swarm.QuadSize), texels);
        _target = CreateTexture(size, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _target, 0);
    }

    public void Draw()
    {
        _frame++;
        for (var quad = 0; quad < Swarm.Count; quad++)
            PlaceQuad(quad, Swarm.Position(quad, _frame, _size), new Vector2(Swarm.QuadSize));

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size.X, (uint)_size.Y);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _picture);
        // A sampler object left on the unit would override the filter and wrapping set in
        // CreateTexture. The shader's picture uniform is never set, so it reads unit 0.
        _gl.BindSampler(0, 0);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, _vertices, BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Length);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTextures([_picture, _target]);
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteProgram(_program);
    }

    private void PlaceQuad(int quad, Vector2 centre, Vector2 size)
    {
        var halfScreen = new Vector2(_size.X, _size.Y) / 2;
        for (var index = 0; index < Corners.Length; index++)
        {
            var corner = Corners[index];
            // Centres are in pixels from the middle of the screen, and dividing by half the screen
            // gives clip space. At 1920x1080 a full-screen quad's corner (1, 1) becomes (960, 540)
            // / (960, 540) = (1, 1), and corner (0, 0) becomes (-1, -1).
            _vertices[quad * Corners.Length + index] = new Vector4((centre + corner * size - size / 2) / halfScreen, corner.X, corner.Y);
        }
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion here, and lives until the program lets go
        // of it.
        _gl.DeleteShader(shader);
    }

    private uint CreateTexture(Int2 size, void* texels)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var texture = _gl.GenTexture();
        _gl.BindTexture(target, texture);
        _gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        // The default filter wants mipmaps; with level 0 alone the texture would be incomplete.
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
