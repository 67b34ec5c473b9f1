/*
 * Listens to its piece's onBehaviourStartedReceived while enabled, and answers a matching rule
 * with events, an animation trigger, warps and a temporary drawing order. The subscribed handler
 * is virtual, so a derived class that overrides it replaces the whole answer, filter included, and
 * has to call AdjustSortOrder itself if it wants that step. SortForPush only stores an offset, so
 * it has to run before AdjustSortOrder starts the routine that uses it.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Shows a piece's answer to one rule of another piece: a trigger, a jump of its picture, a spell in front or behind.</summary>
public class ReactToBase : Component
{
    private static readonly FourWays<int> SortOffsetsOfPushes = new(-1, 0, 1, 0);

    // Each of these three is the object's own unless set.
    public PuzzlePiece _puzzlePiece = null!;
    public GraphPlayer? _animator;
    public SortGroup? _sortingGroup;

    public CellBehaviourSO? _behaviourToReactTo;
    public bool _triggerAnimations = true;
    public string _animatorTriggerString = "";
    public EventList _event_OnBehaviourApplied = [];

    public bool _warpPosition;
    public bool _warpToTriggerPiecePosition;
    public Vector3 _positionOffset;
    public bool _warpSecondaryObject;
    public SceneObject? _secondaryObject;
    public bool _warpSecondaryToTriggerPiecePosition;
    public Vector3 _secondaryPositionOffset;

    public bool _adjustSortingOrder;
    public bool _matchSortingOrderOfTriggerPiece;
    public int _sortOrderOffset;

    /// <summary>How long the changed drawing order holds.</summary>
    public float _sortOrderRevertDelay = 0.5f;
    public bool _immediatelyOffsetSortOrderAfterDelay;
    public int _sortOrderPostDelayOffset;

    private AnimId Anim_Trig_Reaction;
    private Routine? _sortOrderRoutine;

    /// <summary>
    /// An unset _behaviourToReactTo matches no actual rule, so nothing below the test runs then.
    /// </summary>
    public virtual void ReactToBehaviourStarted(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (rule != _behaviourToReactTo)
            return;

        _event_OnBehaviourApplied.Invoke();
        if (_triggerAnimations)
            _animator?.SetTrigger(Anim_Trig_Reaction);

        if (_warpPosition)
            Warp(Transform, _warpToTriggerPiecePosition, _positionOffset);

        if (_warpSecondaryObject && _secondaryObject is not null)
            Warp(_secondaryObject.Transform, _warpSecondaryToTriggerPiecePosition, _secondaryPositionOffset);

        AdjustSortOrder(actor);

        void Warp(Transform what, bool toActor, Vector3 offset)
        {
            // Without toActor the offset is added to the object's present place, so two reactions
            // with an offset of 1 move it by 2.
            what.Position = (toActor ? actor.Transform : what).Position + offset;
            what.Cut();
        }
    }

    public void StopSortOrderRoutine() => StopRoutine(_sortOrderRoutine);

    protected override void OnCreate()
    {
        // The name is turned into an id once, here; changing _animatorTriggerString later has no
        // effect on the trigger.
        Anim_Trig_Reaction = _animatorTriggerString;
        _puzzlePiece ??= Require<PuzzlePiece>();
        // This falls back on the piece's animator, so _puzzlePiece has to be settled first.
        _animator ??= _puzzlePiece.animator;
        _sortingGroup ??= Get<SortGroup>();
    }

    protected override void OnEnable() => _puzzlePiece.onBehaviourStartedReceived += ReactToBehaviourStarted;

    protected override void OnDisable() => _puzzlePiece.onBehaviourStartedReceived -= ReactToBehaviourStarted;

    protected void AdjustSortOrder(CellAttachmentBase actor)
    {
        if (_adjustSortingOrder)
            RestartRoutine(ref _sortOrderRoutine, AdjustSortOrderRoutine(_sortOrderRevertDelay, actor));
    }

    /// <summary>Behind the pusher when pushed away from the viewer, in front when pushed towards them.</summary>
    protected void SortForPush(CellDirections direction)
    {
        // Up gives -1, down gives 1 and sideways 0, replacing whatever offset was set before; a
        // direction without an entry leaves it alone.
        if (SortOffsetsOfPushes.TryGet(direction, out int offset))
            _sortOrderOffset = offset;
    }

    private IEnumerator<Wait> AdjustSortOrderRoutine(float delay, CellAttachmentBase actor)
    {
        _puzzlePiece.OverrideSortingOrder = true;
        if (_matchSortingOrderOfTriggerPiece && actor is PuzzlePiece other)
            _sortingGroup?.SortingOrder = other._sortingGroup.SortingOrder;

        // With a matched actor at 5 and an offset of -1 the piece draws at 4; without matching,
        // the offset goes on top of its own order.
        _sortingGroup?.SortingOrder += _sortOrderOffset;
        yield return Wait.Seconds(delay);

        if (_immediatelyOffsetSortOrderAfterDelay)
            _sortingGroup?.SortingOrder += _sortOrderPostDelayOffset;

        // A piece between cells has no cell to take its order from, so the override holds until it
        // gets one or goes inactive.
        yield return Wait.While(() => _puzzlePiece is { IsActive: true, GetCell: null });
        if (_puzzlePiece is not { IsActive: true, GetCell: { } cell })
            yield break;

        _puzzlePiece.OverrideSortingOrder = false;
        _puzzlePiece.UpdateSortingOrder(cell);
    }
}
