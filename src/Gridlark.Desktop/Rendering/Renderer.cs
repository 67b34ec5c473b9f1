/*
 * Turns draw lists and full-screen passes into OpenGL calls, on the window or on an offscreen
 * texture of the frame's size. BeginFrame chooses between the two, Clear, Draw and Filter do the
 * drawing, and Present copies an offscreen picture into the window. Those three drawing methods
 * start with DrawOn, which records the target's size and direction in _targetSize and _up. Use and
 * Clip read both values for shaders and scissor boxes, so they must run after it.
 */
using Silk.NET.OpenGL;
using Tamberlyn.Engine.Drawing;
using Texture = Tamberlyn.Engine.Drawing.Texture;

namespace Gridlark.Desktop.Rendering;

/// <summary>Carries out a stage's drawing with OpenGL 3.3.</summary>
internal sealed class Renderer : IDrawDevice, IDisposable
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly QuadBuffer _quads;
    /// <summary>
    /// Core OpenGL draws nothing unless a vertex array is bound, even when the shader reads no
    /// attributes, so Filter binds this empty one.
    /// </summary>
    private readonly uint _noVertices;
    private readonly Dictionary<(int Textures, bool Effects), ShaderProgram> _spriteShaders = [];
    private readonly Dictionary<string, ShaderProgram> _passShaders = [];
    private RenderTexture? _offscreen;
    private Int2 _screenSize;
    private Int2 _targetSize;
    /// <summary>
    /// 1 for the window, whose rows count from the bottom, and -1 for a texture, which is drawn
    /// upside down so that its first row is the top of the picture.
    /// </summary>
    private float _up;

    public Renderer(GL gl)
    {
        _gl = gl;
        DeviceName = gl.GetStringS(StringName.Renderer);
        _textures = new TextureCache(gl, SoftwareRasterisers.Any(DeviceName.Contains));
        _quads = new QuadBuffer(gl);
        _noVertices = gl.GenVertexArray();
    }

    public string DeviceName { get; }

    /// <summary>Since <see cref="BeginFrame"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="offscreen">Makes the picture in a texture, to be scaled into the window or read back.</param>
    public void BeginFrame(Int2 size, bool offscreen)
    {
        // A picture of the same size is kept from frame to frame. One released here has its
        // texture and framebuffer deleted by DropIdle below, so that call has to come after this.
        if (!offscreen || size != _screenSize)
        {
            _offscreen?.Release();
            _offscreen = null;
        }

        if (offscreen)
            _offscreen ??= new RenderTexture(size.X, size.Y);

        _screenSize = size;
        _textures.DropIdle();
        DrawCalls = 0;
    }

    public void Clear(RenderTexture? target, Colour colour)
    {
        DrawOn(target);
        // Multiplied by alpha to suit the blending in Draw, which adds the source colour as it is:
        // white at alpha 0.5 clears to 0.5 in all four channels.
        _gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(RenderTexture? target, DrawList list)
    {
        // Loads the missing pages together before the loop; otherwise Bind would load them one at
        // a time, each waiting for its own unpacking.
        _textures.Prepare(list.Batches);
        _quads.Upload(list.Vertices);
        DrawOn(target);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Enable(EnableCap.ScissorTest);

        // Null differs from both true and false, so the first batch sets blending whatever earlier
        // drawing left behind.
        bool? blending = null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (blending != !batch.Opaque)
            {
                blending = !batch.Opaque;
                if (batch.Opaque)
                    _gl.Disable(EnableCap.Blend);
                else
                    _gl.Enable(EnableCap.Blend);
            }

            var slots = DrawBatch.SlotsSampled(batch.TextureCount);
            Use(SpriteShader(slots, batch.HasEffects));
            for (var slot = 0; slot < slots; slot++)
                _textures.Bind(slot, batch.Textures[slot] ?? Texture.White, batch.MixesLevels ? null : batch.Levels[slot]);

            Clip(batch.Clip);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
            DrawCalls++;
        }

        // Clears and blits obey the scissor box too, so leaving the test on would cut the next of
        // them down to the last batch's clip.
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Filter(RenderTexture? target, RenderTexture source, ScreenPass pass, float time)
    {
        DrawOn(target);
        var shader = PassShader(pass.Paint);
        Use(shader);

        var unit = 0;
        foreach (var (name, (location, type)) in shader.Uniforms)
        {
            if (type == UniformType.Sampler2D)
            {
                // The unit that a texture is bound to is also the number its sampler is given, so
                // the two must advance together. Level 0 keeps the texture cache from making mip
                // levels.
                _textures.Bind(unit, name == "_MainTex" ? source : pass.Paint.GetTexture(name) ?? Texture.White, level: 0);
                _gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.FloatVec4)
            {
                _gl.Uniform4(location, pass.Paint.GetColour(name, Colour.Clear).ToVector());
            }
            else
            {
                // _Up is in the uniform table as well, so without a case of its own the paint's
                // float would overwrite what Use has just set.
                _gl.Uniform1(location, name switch
                {
                    "_Up" => _up,
                    "_Weight" => pass.Weight,
                    "_Time" => time,
                    _ => pass.Paint.GetFloat(name),
                });
            }
        }

        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <inheritdoc cref="TextureCache.ReadAhead"/>
    public void ReadAhead(IEnumerable<Texture> textures) => _textures.ReadAhead(textures);

    /// <summary>Scales an offscreen picture into an area of the window, with black around it. Any other is there already.</summary>
    public void Present(Rect area)
    {
        // Comes before the early return so that it also runs in frames drawn straight to the
        // window. Pages for the next frame must be asked for after this, or they are freed here.
        _textures.ForgetUnusedReadAhead();
        if (_offscreen is null)
            return;

        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _textures.FramebufferOf(_offscreen));
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        // The target's vertical edges are swapped because row 0 of the texture is the top of the
        // picture and has to land at area.Max.Y.
        _gl.BlitFramebuffer(
            0, 0, _offscreen.Width, _offscreen.Height,
            (int)area.Min.X, (int)area.Max.Y, (int)area.Max.X, (int)area.Min.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
    }

    /// <summary>The offscreen picture: three bytes a pixel, from the top row.</summary>
    public byte[] ReadPicture()
    {
        var pixels = new byte[_screenSize.X * _screenSize.Y * 3];
        DrawOn(_offscreen ?? throw new InvalidOperationException("Only an offscreen picture can be read back."));
        // The default alignment of 4 would pad each row: 5 pixels take 15 bytes but would be
        // written as 16, and the picture would overrun the array.
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        _gl.ReadPixels(0, 0, (uint)_screenSize.X, (uint)_screenSize.Y, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        foreach (var shader in _spriteShaders.Values.Concat(_passShaders.Values))
            shader.Dispose();

        _gl.DeleteVertexArray(_noVertices);
        _quads.Dispose();
        _textures.Dispose();
    }

    private void DrawOn(RenderTexture? target)
    {
        target ??= _offscreen;
        _targetSize = target is null ? _screenSize : new Int2(target.Width, target.Height);
        _up = target is null ? 1 : -1;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? 0 : _textures.FramebufferOf(target));
        _gl.Viewport(0, 0, (uint)_targetSize.X, (uint)_targetSize.Y);
    }

    private void Use(ShaderProgram shader)
    {
        shader.Use();
        _gl.Uniform1(shader.Locate("_Up"), _up);
    }

    /// <summary>
    /// Takes minimum and maximum corners from -1 to 1, y up. On an 800 by 600 texture, (-1, 0, 1,
    /// 0.5) is flipped to (-1, -0.5, 1, 0) and becomes 800 by 150 pixels at (0, 150). Edges are
    /// rounded before the size is taken, so boxes that share an edge still meet.
    /// </summary>
    private void Clip(Vector4 box)
    {
        var upright = _up > 0 ? box : new Vector4(box.X, -box.W, box.Z, -box.Y);
        var pixels = Vector4.Round((upright + Vector4.One) / 2 * new Vector4(_targetSize.X, _targetSize.Y, _targetSize.X, _targetSize.Y));
        _gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)(pixels.Z - pixels.X), (uint)(pixels.W - pixels.Y));
    }

    private ShaderProgram SpriteShader(int textures, bool effects)
    {
        if (_spriteShaders.TryGetValue((textures, effects), out var shader))
            return shader;

        var defines = $"#define TEXTURES {textures}\n#define EFFECTS {(effects ? 1 : 0)}";
        shader = new ShaderProgram(_gl, "sprite.vert", "sprite.frag", defines);
        shader.Use();
        // OpenGL lists an array under its first element's name. A program keeps its uniforms, so
        // setting slot n to unit n once is enough.
        _gl.Uniform1(shader.Locate("_Textures[0]"), Enumerable.Range(0, textures).ToArray().AsSpan());
        return _spriteShaders[(textures, effects)] = shader;
    }

    private ShaderProgram PassShader(Paint paint)
    {
        var name = paint.Shader ?? throw new InvalidOperationException($"The paint {paint} is used as a pass but names no shader.");
        if (!_passShaders.TryGetValue(name, out var shader))
            _passShaders[name] = shader = new ShaderProgram(_gl, "pass.vert", $"{name}.frag");

        return shader;
    }
}
