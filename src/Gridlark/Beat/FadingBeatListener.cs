namespace Gridlark.Beat;

/// <summary>A listener that kicks on the beat and eases back with the clock's fade, in step with everything else in the room.</summary>
public abstract class FadingBeatListener : BeatListener
{
    private float _elapsed;
    private float _duration;
    private int _kickFrame;

    /// <summary>Follows the fade for a while. The new fade has not begun yet, so the kick shows from the next frame.</summary>
    protected void Kick(float duration)
    {
        (_elapsed, _duration, _kickFrame) = (0, duration, Clock.Frame);
        Show(BeatManager.FadeValue);
    }

    /// <param name="fade">1 is the full kick and 0 is at rest.</param>
    protected abstract void Show(float fade);

    protected override void OnFrame()
    {
        if (_elapsed >= _duration || Clock.Frame == _kickFrame)
            return;

        _elapsed += Clock.Delta;
        Show(BeatManager.FadeValue);
    }
}
