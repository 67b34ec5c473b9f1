/*
 * Moves a foreground object between a resting place and an exit place. Creation and each puzzle
 * load put it at the exit position with gliding off, and after _enterDelay PuzzleEnter glides it
 * in; stepping on the exit sends it back out. The gliding itself is left to _moveToTarget, to
 * which GlideTo hands a speed and a target.
 */
using Gridlark.Behaviours;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Presentation;

/// <summary>Slides the silhouettes in front of the room in after each load, and out of the way when the hatch opens.</summary>
public sealed class PuzzleForegroundMover : Component
{
    public MoveToTarget _moveToTarget = null!;
    public Vector3 _targetPos_Default;
    public Vector3 _targetPos_Exit;
    public float _smoothDampSpeed_Enter = 0.333f;
    public float _smoothDampSpeed_Exit = 0.5f;
    public float _enterDelay = 0.5f;
    public EventList _event_OnExit = [];
    public EventList _event_OnPuzzleStart = [];

    public void PuzzleEnter()
    {
        GlideTo(_targetPos_Default, _smoothDampSpeed_Enter);
        // Switched on after the new target is set, so the object does not set off towards the
        // previous one.
        _moveToTarget.SetCanMove(true);
        _event_OnPuzzleStart.Invoke();
    }

    protected override void OnCreate() => WaitOutOfSight();

    protected override void OnEnable()
    {
        Exit.steppedOnExitEvent += OnHatchOpened;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
    }

    protected override void OnDisable()
    {
        Exit.steppedOnExitEvent -= OnHatchOpened;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
    }

    private void OnPuzzleLoaded(PuzzleData puzzle) => WaitOutOfSight();

    private void OnHatchOpened(bool hatchOpen)
    {
        GlideTo(_targetPos_Exit, _smoothDampSpeed_Exit);
        _event_OnExit.Invoke();
    }

    private void WaitOutOfSight()
    {
        _moveToTarget.SetCanMove(false);
        Transform.LocalPosition = _targetPos_Exit;
        Transform.Cut();
        // With the default of 0.5 the object rests at _targetPos_Exit for half a second before it
        // starts in.
        CallLater(PuzzleEnter, _enterDelay);
    }

    private void GlideTo(Vector3 target, float smoothTime)
    {
        _moveToTarget.SetSmoothDampSpeed(smoothTime);
        _moveToTarget.SetTargetVector(target);
    }
}
