using Tamberlyn.Engine.Motion;

namespace Gridlark.LevelSelect;

/// <summary>A hand that sweeps across the screen from the lower right, and says when it passes the middle.</summary>
public sealed class LevelHand : Component
{
    public required Transform _rect;
    public float _duration;
    public Curve _heightCurve = Curve.Linear;
    public Curve _widthCurve = Curve.Linear;

    private bool _canDoHandEvent = true;
    private Vector3 _startPos;

    public static event Action? HandSwipeEvent;

    public void DoHandMotion()
    {
        StopAllRoutines();
        StartRoutine(Sweep());
    }

    /// <summary>A place well below the screen, and well off to its left (-1) or right (1).</summary>
    internal static Vector3 OffScreen(int side, float z) => new(side * 3 * App.Display.Size.X, -2 * App.Display.Size.Y, z);

    protected override void OnCreate() => _rect.LocalPosition = _startPos = OffScreen(1, _rect.LocalPosition.Z);

    private IEnumerator<Wait> Sweep()
    {
        _canDoHandEvent = true;
        var end = OffScreen(-1, _startPos.Z) with { Y = 0 };

        for (var timer = Clock.Delta; ; timer += Clock.Delta)
        {
            var progress = _duration > 0 ? Maths.Clamp01(timer / _duration) : 1;
            _rect.LocalPosition = new Vector3(
                Maths.Lerp(_startPos.X, end.X, _widthCurve.Evaluate(progress)),
                Maths.Lerp(_startPos.Y, end.Y, _heightCurve.Evaluate(progress)),
                end.Z);

            if (progress >= 0.5f && _canDoHandEvent)
            {
                _canDoHandEvent = false;
                HandSwipeEvent?.Invoke();
            }

            if (progress >= 1)
                yield break;

            yield return Wait.Frame;
        }
    }
}
