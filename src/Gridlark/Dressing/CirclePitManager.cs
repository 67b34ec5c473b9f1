/*
 * Rebuilds a ring of runners on one spline when the component is created, and again on each puzzle
 * load while it is enabled. A rebuild stops and hides the whole pool, takes a random number of
 * runners from its front, spaces them evenly and starts them at one shared speed.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Dressing;

/// <summary>Sends a fresh ring of runners round a loop for each puzzle.</summary>
public sealed class CirclePitManager : Component
{
    public required SplinePath _spline;
    public CirclePitter[] _circlePitters = [];
    public int _minCirclePitters = 10;

    /// <summary>Exclusive.</summary>
    public int _maxCirclePitters = 20;

    /// <summary>The slowest and the fastest that the pit turns, in units a second.</summary>
    public Vector2 _speedRange = Vector2.One;

    private readonly List<CirclePitter> _activePitters = [];

    public void NewCirclePit()
    {
        foreach (var runner in _circlePitters)
        {
            runner.StopRunning();
            runner.Owner.SetActive(false);
        }

        // With a pool of 12, a roll of 17 is cut to 12, so the slice below cannot run past the
        // array.
        var count = Math.Clamp(Dice.Range(_minCirclePitters, _maxCirclePitters), 0, _circlePitters.Length);
        _activePitters.Clear();
        _activePitters.AddRange(_circlePitters.AsSpan(0, count));

        var speed = Dice.Range(_speedRange.X, _speedRange.Y);
        foreach (var (place, runner) in _activePitters.Index())
        {
            runner.SetSpline(_spline);
            // Eight runners start at 0, 0.125, 0.25 and so on; without the cast, integer division
            // would put them all at 0.
            runner.SetStartOffset((float)place / count);
            runner.Owner.SetActive(true);
            runner.SetSpeed(speed);
            runner.ActivateCirclePitter();
        }
    }

    protected override void OnCreate() => NewCirclePit();

    protected override void OnEnable() => PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;

    protected override void OnDisable() => PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;

    private void OnPuzzleLoaded(PuzzleData puzzle) => NewCirclePit();
}
