namespace Tamberlyn.Engine.Audio;

/// <summary>A request for a clip by its address, held until it is released.</summary>
public sealed class ClipLoad
{
    private readonly string _address;
    private readonly Action<ClipLoad> _completed;

    internal ClipLoad(string address, Action<ClipLoad> completed)
    {
        _address = address;
        _completed = completed;
    }

    /// <summary>None while loading, after a failure and after the release.</summary>
    public SoundClip? Clip { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Gives the clip up. A load released before it completes never calls back.</summary>
    public void Release()
    {
        Clip?.Unload();
        Clip = null;
        IsReleased = true;
    }

    internal void Complete()
    {
        if (IsReleased)
            return;

        Clip = SoundLibrary.Find(_address);
        _completed(this);
    }
}
