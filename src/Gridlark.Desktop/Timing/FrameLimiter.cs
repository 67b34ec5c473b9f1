using System.Diagnostics;
using static SDL.SDL3;

namespace Gridlark.Desktop.Timing;

/// <summary>Holds frames to a rate by sleeping. Waking late shortens the next sleep, so there is no need to spin.</summary>
internal sealed class FrameLimiter
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;
    private bool _started;

    /// <summary>Sleeps until the next frame is due, and returns the time since the last one began.</summary>
    /// <param name="framesPerSecond">0 does not wait.</param>
    public TimeSpan WaitForNextFrame(double framesPerSecond)
    {
        // The first frame is due at once: the window has only just opened, and there is nothing on it yet.
        if (!_started)
        {
            _started = true;
            _due = _lastFrame = _watch.Elapsed;
            return TimeSpan.Zero;
        }

        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1 / framesPerSecond) : TimeSpan.Zero;
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            _due -= early;

        var previous = _lastFrame;
        _lastFrame = _watch.Elapsed;
        return _lastFrame - previous;
    }
}
