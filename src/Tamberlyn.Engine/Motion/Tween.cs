namespace Tamberlyn.Engine.Motion;

/// <summary>
/// A handle on a value that is changing over time. Start one with a static method, tune it in the same statement, and keep
/// its <see cref="Id"/> to cancel it. A tween runs whether or not its owner is active, and dies with it.
/// </summary>
/// <example><code>_id = Tween.Scale(Transform, big, 0.2f).Eased(Ease.OutBack).Unscaled().OnComplete(Hide);</code></example>
public readonly partial struct Tween
{
    /// <summary>The count for <see cref="PingPong"/> that never ends.</summary>
    public const int Forever = -1;

    private Tween(int id) => Id = id;

    /// <summary>Always positive and never reused, so 0, -1 and the id of an ended tween are all safe to cancel.</summary>
    public int Id { get; }

    private static TweenRunner Runner => World.Current.Tweens;

    private RunningTween? Running => Runner.Find(Id);

    public static implicit operator int(Tween tween) => tween.Id;

    public static bool IsRunning(int id) => Runner.Find(id) is not null;

    /// <summary>Stops a tween where it stands, without its completion.</summary>
    public static void Cancel(int id) => Runner.Find(id)?.End();

    /// <summary>Cancels every tween that <paramref name="owner"/> owns.</summary>
    public static void CancelAll(SceneObject owner) => Runner.CancelAll(owner);

    /// <summary>Shapes the progress with a <see cref="Curve"/> or an <see cref="Ease"/>; null is linear.</summary>
    public Tween Eased(Curve? curve)
    {
        Running?.Curve = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        Running?.Delay = seconds;
        return this;
    }

    /// <summary>Runs on the unscaled clock, and so while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        Running?.Unscaled = unscaled;
        return this;
    }

    /// <summary>Goes there and back <paramref name="cycles"/> times, each way taking the tween's full time.</summary>
    public Tween PingPong(int cycles = Forever)
    {
        Running?.Legs = cycles < 0 ? float.PositiveInfinity : 2 * Math.Max(1, cycles);
        return this;
    }

    public Tween OnComplete(Action? completion)
    {
        Running?.Completion = completion;
        return this;
    }
}
