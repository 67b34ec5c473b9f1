using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tamberlyn.Engine.Drawing;
using Texture = Tamberlyn.Engine.Drawing.Texture;

namespace Gridlark.Desktop.Rendering;

/// <summary>The textures on the graphics card. Each is loaded when first drawn, and dropped when it has long gone unused.</summary>
internal sealed unsafe class TextureCache(GL gl, bool softwareRasteriser) : IDisposable
{
    private const long ComfortableBytes = 96 << 20;
    private const long IdleMilliseconds = 120_000;
    private const long IdleMillisecondsWhenFull = 3_000;

    // Makes the driver change level where the draw list does, a little later than it would, which keeps outlines crisp.
    private static readonly float Sharpening = 0.5f - MathF.Log2(DrawBatch.MostTexelsPerPixel);

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly Dictionary<(bool Mipmapped, bool Repeats), uint> _samplers = [];
    // Each with whether it is drawn smaller than it is, and so needs its mip levels at once.
    private readonly Dictionary<Texture, bool> _missing = [];
    private readonly Dictionary<Texture, PageRead> _readingAhead = [];
    private long _now;

    public long LoadedBytes { get; private set; }

    /// <param name="level">The one mip level that will be wanted, if that is known.</param>
    public void Bind(int unit, Texture texture, int? level)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var entry = Touch(texture);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);

        // Mip levels are uploaded on first need: backdrops seldom have one, and they are the largest pages.
        var shrinks = Shrinks(texture, level);
        if (shrinks && !entry.HasMipmaps)
            AddSmallerLevels(texture, entry);

        // A software rasteriser is much quicker when it is handed the level than when it works it out.
        var fixedLevel = shrinks && softwareRasteriser ? level : null;
        var baseLevel = Math.Min(fixedLevel ?? 0, texture.LastLevel);
        if (entry.BaseLevel != baseLevel)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, entry.BaseLevel = baseLevel);

        gl.BindSampler((uint)unit, SamplerFor(mipmapped: shrinks && fixedLevel is null, texture.Repeats));
    }

    public uint FramebufferOf(RenderTexture texture) => Touch(texture).Framebuffer;

    /// <summary>
    /// Starts unpacking pages that are about to be drawn, on workers, so that the frame that first draws them has only to upload them.
    /// What the next frame does not draw is let go after it.
    /// </summary>
    public void ReadAhead(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            if (texture is not RenderTexture && !_entries.ContainsKey(texture) && !_readingAhead.ContainsKey(texture))
                _readingAhead[texture] = new PageRead(texture, texture.HasSmallerLevels);
        }
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void ForgetUnusedReadAhead()
    {
        foreach (var early in _readingAhead.Values)
            early.Free();

        _readingAhead.Clear();
    }

    /// <summary>
    /// Loads whichever pages the batches lack, with their mip levels if they are drawn smaller. They are unpacked side by side, since a
    /// new room brings several at once.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            for (var slot = 0; slot < batch.TextureCount; slot++)
            {
                var texture = batch.Textures[slot];
                if (texture is null or RenderTexture || _entries.ContainsKey(texture))
                    continue;

                var shrinks = Shrinks(texture, batch.MixesLevels ? null : batch.Levels[slot]);
                _missing[texture] = shrinks | _missing.GetValueOrDefault(texture);
            }
        }

        if (_missing.Count > 0)
            Load([.. _missing.Keys], [.. _missing.Values]);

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
        ForgetUnusedReadAhead();
        foreach (var (texture, entry) in _entries)
            Drop(texture, entry);

        gl.DeleteSamplers([.. _samplers.Values]);
    }

    private static bool Shrinks(Texture texture, int? level) => level != 0 && texture is not RenderTexture;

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
                Load([texture], [false]);
        }

        var entry = _entries[texture];
        entry.LastUsed = _now;
        return entry;
    }

    private void Load(Texture[] textures, bool[] withLevels)
    {
        var reads = new PageRead[textures.Length];
        for (var i = 0; i < textures.Length; i++)
        {
            // A page read ahead has its smaller levels with it, if it has any; they go to the card only if it is drawn smaller.
            withLevels[i] &= textures[i].HasSmallerLevels;
            reads[i] = _readingAhead.Remove(textures[i], out var early) ? early : new PageRead(textures[i], withLevels[i]);
        }

        // Each page goes to the card as soon as it is unpacked, the largest first, while the others are still being unpacked. Its
        // memory is freed at once, for the driver's copy of the next to take (see PageRead).
        try
        {
            foreach (var i in Enumerable.Range(0, textures.Length).OrderByDescending(i => reads[i].Size))
            {
                var texels = reads[i].Texels;
                var entry = CreatePage(textures[i], texels, withLevels[i]);
                if (withLevels[i])
                    UploadSmallerLevels(textures[i], entry, texels + textures[i].ByteCount);

                reads[i].Free();
            }
        }
        finally
        {
            Array.ForEach(reads, read => read.Free());
            TrimNativeHeapLater();
        }
    }

    private static int SmallerLevelsByteCount(Texture texture) =>
        Texture.SmallerLevelsByteCount(texture.Width, texture.Height, texture.Format);

    private static int BytesRead(Texture texture, bool withLevels) => texture.ByteCount + (withLevels ? SmallerLevelsByteCount(texture) : 0);

    private static void Read(Texture texture, Span<byte> texels, bool withLevels)
    {
        texture.ReadTexels(texels);
        if (withLevels)
            texture.ReadSmallerLevels(texels[texture.ByteCount..]);
    }

    private void AddSmallerLevels(Texture texture, Entry entry)
    {
        if (!texture.HasSmallerLevels)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            entry.HasMipmaps = true;
            return;
        }

        var size = SmallerLevelsByteCount(texture);
        var levels = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            texture.ReadSmallerLevels(new Span<byte>(levels, size));
            UploadSmallerLevels(texture, entry, levels);
        }
        finally
        {
            NativeMemory.Free(levels);
            TrimNativeHeapLater();
        }
    }

    // Into the texture that is bound.
    private void UploadSmallerLevels(Texture texture, Entry entry, byte* levels)
    {
        var (stored, given) = Formats(texture);
        for (var level = 1; level <= texture.LastLevel; level++)
        {
            var (width, height) = Texture.LevelSize(texture.Width, texture.Height, level);
            gl.TexImage2D(TextureTarget.Texture2D, level, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, levels);
            levels += width * height * (int)texture.Format;
        }

        entry.HasMipmaps = true;
    }

    // Handing tens of megabytes back to the system takes a few milliseconds, which the frame need not wait for.
    private static void TrimNativeHeapLater()
    {
        if (OperatingSystem.IsLinux())
            Task.Run(static () => malloc_trim(0));
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    /// <param name="withLevels">Whether its smaller levels follow at once, so that the driver sets memory aside for them now.</param>
    private Entry CreatePage(Texture texture, void* texels, bool withLevels)
    {
        var entry = Create(texture, texels, texture.LastLevel, withLevels);
        if (texture.Format == TextureFormat.Single)
        {
            ReadOnlySpan<int> redEverywhere = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, redEverywhere);
        }

        return entry;
    }

    private void CreateTarget(Texture texture)
    {
        var entry = Create(texture, null, lastLevel: 0, withLevels: false);
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        entry.Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, entry.Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, entry.Handle, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }

    private Entry Create(Texture texture, void* texels, int lastLevel, bool withLevels)
    {
        var entry = _entries[texture] = new Entry { Handle = gl.GenTexture(), LastUsed = _now };
        LoadedBytes += texture.ByteCount;

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var (stored, given) = Formats(texture);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);

        // The driver sizes its memory for the texture from these at the first upload: with a filter that uses no mipmaps, for the
        // first level alone, since they may never be made; otherwise for every level, which spares it moving the page when they come.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, lastLevel);
        if (!withLevels)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, width, height, 0, given, PixelType.UnsignedByte, texels);
        return entry;
    }

    private static (InternalFormat Stored, PixelFormat Given) Formats(Texture texture) =>
        texture.Format == TextureFormat.Single ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);

    private void Drop(Texture texture, Entry entry)
    {
        gl.DeleteFramebuffer(entry.Framebuffer);
        gl.DeleteTexture(entry.Handle);
        _entries.Remove(texture);
        LoadedBytes -= texture.ByteCount;
    }

    /// <summary>
    /// A page's texels, unpacked on a worker into native memory, which goes back to the system at once when freed instead of waiting
    /// for a collection. The memory is taken on the thread that uploads the page: on Linux the C heap gives a block freed on a thread
    /// to the next block asked for there, so the driver's copy of the next page lands in memory that this unpacking has already
    /// touched instead of new memory, where every 4 KB costs a fault (a 9 MB page went to the card in 3 ms instead of 14).
    /// </summary>
    private sealed class PageRead
    {
        // glibc's M_MMAP_THRESHOLD: blocks up to this size (the most it allows) come from the heap, where they can be reused,
        // instead of being mapped and unmapped one by one.
        private const int MmapThreshold = -3;
        private const int LargestHeapBlock = 32 << 20;

        private readonly Task _filling;
        private byte* _texels;

        static PageRead()
        {
            if (OperatingSystem.IsLinux())
                _ = mallopt(MmapThreshold, LargestHeapBlock);
        }

        public PageRead(Texture texture, bool withLevels)
        {
            Size = BytesRead(texture, withLevels);
            var texels = _texels = (byte*)NativeMemory.Alloc((nuint)Size);
            _filling = Task.Run(() => Read(texture, new Span<byte>(texels, Size), withLevels));
        }

        public int Size { get; }

        /// <summary>Waits for the texels. A page that could not be read throws here.</summary>
        public byte* Texels
        {
            get
            {
                _filling.GetAwaiter().GetResult();
                return _texels;
            }
        }

        /// <summary>Frees the memory once the worker is done with it, without waiting. Only the first call counts.</summary>
        public void Free()
        {
            var texels = _texels;
            _texels = null;
            if (texels is null)
                return;

            if (_filling.IsCompleted)
                NativeMemory.Free(texels);
            else
                _filling.ContinueWith(_ => NativeMemory.Free(texels), TaskScheduler.Default);
        }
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
