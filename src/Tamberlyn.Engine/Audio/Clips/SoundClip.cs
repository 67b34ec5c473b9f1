using Microsoft.Win32.SafeHandles;

namespace Tamberlyn.Engine.Audio;

/// <summary>A piece of recorded sound. Its length is always known; its samples are only read once somebody listens.</summary>
public sealed class SoundClip
{
    /// <summary>Frames a second, of every clip and of the output.</summary>
    public const int SampleRate = 48_000;

    private const float StreamedFromSeconds = 8;

    private readonly string? _path;
    private byte[]? _data;
    private SafeFileHandle? _stream;
    private bool _isUnreadable;

    internal SoundClip(string name, int frames, int channels, string? path)
    {
        Name = name;
        Frames = frames;
        Channels = channels;
        _path = path;
    }

    public string Name { get; }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>Long clips stay on disk and are read a page at a time as they play.</summary>
    public bool IsStreamed => _path is not null && Length >= StreamedFromSeconds;

    /// <summary>A clip of interleaved samples in one or two channels.</summary>
    public static SoundClip FromSamples(string name, ReadOnlySpan<float> samples, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(samples.Length, channels);
        return new SoundClip(name, samples.Length / channels, channels, path: null) { _data = ClipCodec.Encode(samples, channels) };
    }

    public override string ToString() => Name;

    /// <summary>Makes the samples readable, on the game's thread. A file that cannot be read is logged once and plays as silence.</summary>
    internal void Open()
    {
        if (_path is null || _data is not null || _stream is not null || _isUnreadable)
            return;

        try
        {
            if (IsStreamed)
                _stream = File.OpenHandle(_path, share: FileShare.ReadWrite | FileShare.Delete, options: FileOptions.SequentialScan);
            else
                _data = File.ReadAllBytes(_path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            _isUnreadable = true;
            Log.Error($"The sound {Name} cannot be read: {fault.Message}");
        }
    }

    /// <summary>Lets go of samples held in memory; the next play reads them again.</summary>
    internal void Unload()
    {
        if (_path is not null)
            _data = null;
    }

    /// <summary>Decodes one page, or silence where there is none. Safe on the output's thread.</summary>
    internal void ReadPage(int page, Span<Vector2> frames)
    {
        Span<byte> bytes = stackalloc byte[ClipCodec.PageBytes(Channels)];
        if (TryRead(page * bytes.Length, bytes))
            ClipCodec.DecodePage(bytes, Channels, frames);
        else
            frames.Clear();
    }

    private bool TryRead(int offset, Span<byte> bytes)
    {
        if (_data is { } data)
            return offset + bytes.Length <= data.Length && data.AsSpan(offset, bytes.Length).TryCopyTo(bytes);

        try
        {
            return _stream is not null && RandomAccess.Read(_stream, bytes, offset) == bytes.Length;
        }
        catch (IOException)
        {
            // A drive that goes away in mid-song must not take the output's thread with it.
            return false;
        }
    }
}
