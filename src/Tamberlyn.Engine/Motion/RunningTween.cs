/*
 * Holds one tween's values and moves them on by a frame at each Step. Begin resets the timing and
 * options, the caller then fills in the start value or a way to read it, and End clears the
 * references. A null Owner marks the tween as ended, which lets the runner recycle it.
 */
namespace Tamberlyn.Engine.Motion;

/// <summary>The pooled state behind a <see cref="Tween"/> handle.</summary>
internal sealed class RunningTween
{
    public Vector4 From;
    public object? Target;
    public Delegate? Getter;
    public Func<RunningTween, Vector4>? ReadStart;
    public Curve? Curve;
    public float Delay;
    public bool Unscaled;
    public float Legs;
    public Action? Completion;

    private Vector4 _to;
    private float _seconds;
    private double _elapsed;
    private Action<RunningTween, Vector4> _write = null!;

    public int Id { get; private set; }

    /// <summary>Null once the tween has ended.</summary>
    public SceneObject? Owner { get; private set; }

    public Delegate Setter { get; private set; } = null!;

    public void Begin(int id, SceneObject owner, Vector4 to, float seconds, Delegate setter, Action<RunningTween, Vector4> write)
    {
        Id = id;
        Owner = owner;
        Setter = setter;
        Curve = null;
        Delay = 0;
        Unscaled = false;
        Legs = 1;
        _to = to;
        _seconds = seconds;
        _elapsed = 0;
        _write = write;
    }

    /// <summary>Marks the tween as over and lets go of everything that it refers to.</summary>
    public void End()
    {
        Owner = null;
        Target = null;
        Getter = null;
        Setter = null!;
        ReadStart = null;
        Completion = null;
    }

    public void Step()
    {
        if (!Owner.Exists())
        {
            End();
            return;
        }

        var delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        _elapsed += delta;
        // A stopped clock writes nothing, even when there is no delay.
        if (delta <= 0 || _elapsed < Delay)
            return;

        if (ReadStart is not null)
        {
            // Read once, after the delay, so changes made to the property while waiting are
            // respected.
            From = ReadStart(this);
            ReadStart = null;
        }

        // Without a positive duration, the first step past the delay finishes the tween, even an
        // endless one.
        var legsDone = _seconds > 0 ? (_elapsed - Delay) / _seconds : double.PositiveInfinity;
        var finished = legsDone >= Legs;
        // Odd legs run forwards and even ones back: 1.25 legs done gives 1 - |1 - 1.25| = 0.75.
        // PingPong sets an even count, so it finishes at 0.
        var progress = finished ? (Legs == 1 ? 1 : 0) : 1 - (float)Math.Abs(1 - legsDone % 2);
        _write(this, Vector4.Lerp(From, _to, Curve?.Evaluate(progress) ?? progress));

        if (!finished)
            return;

        // Null if the step above cancelled this very tween.
        var completion = Completion;
        // Ending first clears Completion, hence the copy, and means the callback finds this tween
        // already over.
        End();
        completion?.Invoke();
    }
}
