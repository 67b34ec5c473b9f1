using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>Does something a set time after its piece starts to apply one particular rule, unless that move is taken back first.</summary>
public class BehaviourCompleteEvent : Component
{
    /// <summary>The piece on the same object, unless set.</summary>
    public PuzzlePiece _puzzlePiece = null!;
    public CellBehaviourSO? _triggerBehaviour;
    public float _eventDelay;
    public EventList _event_OnBehaviourComplete = [];

    protected override void OnCreate() => _puzzlePiece ??= Require<PuzzlePiece>();

    protected override void OnEnable()
    {
        _puzzlePiece.onBehaviourStartedApplied += OnBehaviourStarted;
        UndoCommandInvoker.onUndoCommand += StopAllRoutines;
        PuzzleManagerBase.onPuzzleRestartInitiated += StopAllRoutines;
    }

    protected override void OnDisable()
    {
        _puzzlePiece.onBehaviourStartedApplied -= OnBehaviourStarted;
        UndoCommandInvoker.onUndoCommand -= StopAllRoutines;
        PuzzleManagerBase.onPuzzleRestartInitiated -= StopAllRoutines;
    }

    protected virtual void OnBehaviourStarted(CellBehaviourSO rule)
    {
        if (rule == _triggerBehaviour)
            StartRoutine(InvokeLater());
    }

    private IEnumerator<Wait> InvokeLater()
    {
        yield return Wait.Seconds(_eventDelay);
        _event_OnBehaviourComplete.Invoke();
    }
}
