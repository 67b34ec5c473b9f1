using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Does something a set time after its piece starts to apply one particular rule.</summary>
public class BehaviourCompleteEvent : Component
{
    /// <summary>The piece on the same object, unless set.</summary>
    public PuzzlePiece _puzzlePiece = null!;
    public CellBehaviourSO? _triggerBehaviour;
    public float _eventDelay;
    public EventList _event_OnBehaviourComplete = [];

    protected override void OnCreate() => _puzzlePiece ??= Require<PuzzlePiece>();

    protected override void OnEnable() => _puzzlePiece.onBehaviourStartedApplied += OnBehaviourStarted;

    protected override void OnDisable() => _puzzlePiece.onBehaviourStartedApplied -= OnBehaviourStarted;

    protected virtual void OnBehaviourStarted(CellBehaviourSO rule)
    {
        if (rule == _triggerBehaviour)
            StartRoutine(InvokeLater());
    }

    private IEnumerator<Wait> InvokeLater()
    {
        yield return Wait.Seconds(_eventDelay);

        // An undo may have taken the piece off the grid meanwhile.
        if (_puzzlePiece.IsActive)
            _event_OnBehaviourComplete.Invoke();
    }
}
