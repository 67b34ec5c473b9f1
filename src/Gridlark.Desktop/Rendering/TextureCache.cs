using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tamberlyn.Engine.Drawing;
using Texture = Tamberlyn.Engine.Drawing.Texture;

namespace Gridlark.Desktop.Rendering;

/// <summary>The textures on the graphics card. Each is loaded when first drawn, and dropped when it has long gone unused.</summary>
internal sealed unsafe class TextureCache(GL gl, bool softwareRasteriser) : IDisposable
{
    // Beyond this level the sprites on a page would bleed into each other. Small textures hold one picture, and go all the way down.
    private const int LastMipOfPage = 3;
    private const int LargestSinglePicture = 256;

    private const long ComfortableBytes = 96 << 20;
    private const long IdleMilliseconds = 120_000;
    private const long IdleMillisecondsWhenFull = 3_000;

    // Makes the driver change level where the draw list does, a little later than it would, which keeps outlines crisp.
    private static readonly float Sharpening = 0.5f - MathF.Log2(DrawBatch.MostTexelsPerPixel);

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly Dictionary<(bool Mipmapped, bool Repeats), uint> _samplers = [];
    private readonly List<Texture> _missing = [];
    private long _now;

    public long LoadedBytes { get; private set; }

    /// <param name="level">The one mip level that will be wanted, if that is known.</param>
    public void Bind(int unit, Texture texture, int? level)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var entry = Touch(texture);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);

        // Mipmaps are made on first need: backdrops seldom have one, and they are the largest pages.
        var shrinks = level != 0 && texture is not RenderTexture;
        if (shrinks && !entry.HasMipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            entry.HasMipmaps = true;
        }

        // A software rasteriser is much quicker when it is handed the level than when it works it out.
        var fixedLevel = shrinks && softwareRasteriser ? level : null;
        var baseLevel = Math.Min(fixedLevel ?? 0, LastLevelOf(texture));
        if (entry.BaseLevel != baseLevel)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, entry.BaseLevel = baseLevel);

        gl.BindSampler((uint)unit, SamplerFor(mipmapped: shrinks && fixedLevel is null, texture.Repeats));
    }

    public uint FramebufferOf(RenderTexture texture) => Touch(texture).Framebuffer;

    /// <summary>Loads whichever pages the batches lack. They are unpacked side by side, since a new room brings several at once.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            foreach (var texture in batch.Textures[..batch.TextureCount])
            {
                if (texture is not RenderTexture && !_entries.ContainsKey(texture) && !_missing.Contains(texture))
                    _missing.Add(texture);
            }
        }

        if (_missing.Count > 0)
            Load([.. _missing]);

        _missing.Clear();
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void DropIdle()
    {
        foreach (var (texture, entry) in _entries)
        {
            var idle = _now - entry.LastUsed > (LoadedBytes > ComfortableBytes ? IdleMillisecondsWhenFull : IdleMilliseconds);
            if (idle || texture is RenderTexture { IsReleased: true })
                Drop(texture, entry);
        }

        _now = Environment.TickCount64;
    }

    public void Dispose()
    {
        foreach (var (texture, entry) in _entries)
            Drop(texture, entry);

        gl.DeleteSamplers([.. _samplers.Values]);
    }

    private static int LastLevelOf(Texture texture) =>
        Math.Max(texture.Width, texture.Height) is <= LargestSinglePicture and var size ? int.Log2(size) : LastMipOfPage;

    private uint SamplerFor(bool mipmapped, bool repeats)
    {
        if (_samplers.TryGetValue((mipmapped, repeats), out var sampler))
            return sampler;

        // Mixing two levels doubles a software rasteriser's work for little gain.
        var shrink = !mipmapped ? GLEnum.Linear : softwareRasteriser ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrink);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterF.LodBias, mipmapped ? Sharpening : 0);
        return _samplers[(mipmapped, repeats)] = sampler;
    }

    private Entry Touch(Texture texture)
    {
        if (!_entries.ContainsKey(texture))
        {
            if (texture is RenderTexture)
                CreateTarget(texture);
            else
                Load([texture]);
        }

        var entry = _entries[texture];
        entry.LastUsed = _now;
        return entry;
    }

    // Native memory, so that tens of megabytes go back to the system at once instead of waiting for a collection.
    private void Load(Texture[] textures)
    {
        var buffers = Array.ConvertAll(textures, texture => (nint)NativeMemory.Alloc((nuint)texture.ByteCount));
        try
        {
            Parallel.For(0, textures.Length, i => textures[i].ReadTexels(new Span<byte>((void*)buffers[i], textures[i].ByteCount)));
            for (var i = 0; i < textures.Length; i++)
                CreatePage(textures[i], (void*)buffers[i]);
        }
        finally
        {
            Array.ForEach(buffers, buffer => NativeMemory.Free((void*)buffer));
            if (OperatingSystem.IsLinux())
                _ = malloc_trim(0);
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    private void CreatePage(Texture texture, void* texels)
    {
        Create(texture, texels);
        if (texture.Format == TextureFormat.Single)
        {
            ReadOnlySpan<int> redEverywhere = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, redEverywhere);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, LastLevelOf(texture));
    }

    private void CreateTarget(Texture texture)
    {
        var entry = Create(texture, null);
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        entry.Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, entry.Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, entry.Handle, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }

    private Entry Create(Texture texture, void* texels)
    {
        var entry = _entries[texture] = new Entry { Handle = gl.GenTexture(), LastUsed = _now };
        LoadedBytes += texture.ByteCount;

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var single = texture.Format == TextureFormat.Single;
        var (stored, given) = single ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);

        // Without this the driver would set memory aside for mipmaps that may never be made.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, width, height, 0, given, PixelType.UnsignedByte, texels);
        return entry;
    }

    private void Drop(Texture texture, Entry entry)
    {
        gl.DeleteFramebuffer(entry.Framebuffer);
        gl.DeleteTexture(entry.Handle);
        _entries.Remove(texture);
        LoadedBytes -= texture.ByteCount;
    }

    private sealed class Entry
    {
        public uint Handle;
        public uint Framebuffer;
        public bool HasMipmaps;
        public int BaseLevel;
        public long LastUsed;
    }
}
