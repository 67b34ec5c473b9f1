/*
 * Runs a headbanger's charges and his straining when a push fails. A rule in _pushBehaviours
 * starts a charge, which shows the moving cloud and sets "Moving" until the rule completes; a
 * failed push only fires a directional trigger and an event. Slides that end against something
 * report back through BumpAtEndOfSlide, which passes the bump on to the pieces. Three routines
 * handle the timing of the strained pose, and a player's change of cell ends it.
 */
using Gridlark.Player;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>Drives whoever comes next to him as far as the floor goes, in a cloud of hair and fists.</summary>
public class Headbanger : NPCInteractable
{
    private const string PushFailIdleLayer = "Push_Fail_Idle";
    private const float LayerFadeSeconds = 0.1f;

    public Play2DSFX? _playSfx;
    public HeadbangerMovingCloud? _movingCloud;
    public CellBehaviourSO[] _pushBehaviours = [];
    public CellBehaviourSO[] _pushFailBehaviours = [];
    public CellBehaviourSO? _behaviour_PushFail_Left;
    public CellBehaviourSO? _behaviour_PushFail_Right;
    public CellBehaviourSO? _behaviour_PushFail_Up;
    public CellBehaviourSO? _behaviour_PushFail_Down;
    public CellBehaviourSO? _behaviour_PushFail_Left_Custom;
    public CellBehaviourSO? _behaviour_PushFail_Right_Custom;
    public CellBehaviourSO? _behaviour_PushFail_Up_Custom;
    public CellBehaviourSO? _behaviour_PushFail_Down_Custom;
    public EventList _event_PushFail = [];

    /// <summary>
    /// Each timed job keeps its own handle, so restarting one leaves the other two alone.
    /// </summary>
    private Routine? _cancelPushFailAnimRoutine;
    private Routine? _disablePushFailStateRoutine;
    private Routine? _pushFailIdleLayerWeightLerpRoutine;

    /// <summary>His straining against someone who will not budge has gone on long enough to be cut short.</summary>
    public bool _canCancelPushFailAnim { get; private set; }

    public override void OnBehaviourStartedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        base.OnBehaviourStartedApplied(rule, receiver);
        // Charges are tested first, so a rule that is also set as a failed push would count as a
        // charge.
        if (_pushBehaviours.Contains(rule))
        {
            Charge(rule, receiver);
        }
        else if (PushFailTrigger(rule) is { } trigger)
        {
            animator?.SetTrigger(trigger);
            _event_PushFail.Invoke();
        }
    }

    public override void OnBehaviourCompletedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        base.OnBehaviourCompletedApplied(rule, receiver);
        if (!_pushBehaviours.Contains(rule))
            return;

        _movingCloud?.SetShowing(false, null);
        // The cloud counts overlapping charges, so "Moving" must be read after the hide. With two
        // running, the first to end leaves the cloud showing and the flag on. Without a cloud the
        // flag goes off at once.
        animator?.SetBool("Moving", _movingCloud?.showingCloud == true);
    }

    public override void ReturnObject(int seconds = 0)
    {
        base.ReturnObject(seconds);
        _movingCloud?.RemoveCloudAndReset();
        _movingCloud?.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Breaks off a charge when someone else's rule catches him in the middle of it.</summary>
    public void OnCompleteBehaviourReceieved(CellBehaviourSO rule, CellAttachmentBase piece)
    {
        // His own rules, and anything he does to himself, must not break off his charge; only a
        // foreign rule that arrives while he is active and moving does.
        if (!IsActive || !IsMoving || piece == this || _pushBehaviours.Contains(rule) || _pushFailBehaviours.Contains(rule))
            return;

        animator?.SetTrigger("CancelMoving");
        _movingCloud?.CancelOut();
    }

    public void EnableCanCancelPushFailAnim() => RestartRoutine(ref _cancelPushFailAnimRoutine, AllowCancelSoon());

    public void SetPushFailIdleLayerWeight(float weight) => RestartRoutine(ref _pushFailIdleLayerWeightLerpRoutine, FadePushFailIdle(weight));

    public void PlaySFX_Footstep() => _playSfx.PlayAll("sfx_player_footstep");

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerCharacter.OnPlayerChangeCell += OnPlayerChangeCell;
        // Only slide rules raise this event. OnDisable walks the same array to unsubscribe, so
        // _pushBehaviours must not change while he is enabled.
        foreach (CellBehaviourSO_MoveToFurthest slide in _pushBehaviours.OfType<CellBehaviourSO_MoveToFurthest>())
            slide.OnPiecesMovingBumpTrigger += BumpAtEndOfSlide;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerCharacter.OnPlayerChangeCell -= OnPlayerChangeCell;
        foreach (CellBehaviourSO_MoveToFurthest slide in _pushBehaviours.OfType<CellBehaviourSO_MoveToFurthest>())
            slide.OnPiecesMovingBumpTrigger -= BumpAtEndOfSlide;
    }

    private void Charge(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        _playSfx.PlayAll("sfx_headbanger_push_hit", "sfx_headbanger_push_hitDeep", "sfx_headbanger_push_body");
        animator?.SetBool("Moving", true);
        _movingCloud?.Owner.SetActive(true);
        // The direction is the sign of the first movement's starting x: -2 gives -1, and 0 means
        // north or south. A push rule therefore needs at least one movement coordinate.
        _movingCloud?.SetMoveDir(Math.Sign(rule._movementCoordinates[0].relativeStartCoords._x));
        _movingCloud?.SetShowing(true, receiver.Transform);
    }

    private string? PushFailTrigger(CellBehaviourSO rule) =>
        rule == _behaviour_PushFail_Left || rule == _behaviour_PushFail_Left_Custom ? "PushFail_Left"
        : rule == _behaviour_PushFail_Right || rule == _behaviour_PushFail_Right_Custom ? "PushFail_Right"
        : rule == _behaviour_PushFail_Up || rule == _behaviour_PushFail_Up_Custom ? "PushFail_Up"
        : rule == _behaviour_PushFail_Down || rule == _behaviour_PushFail_Down_Custom ? "PushFail_Down"
        : null;

    private void BumpAtEndOfSlide(CellAttachmentBase actor, List<CellAttachmentBase> pieces, Cell bumpCell, CellBehaviourSO_MoveToFurthest rule)
    {
        // The event belongs to the rule, which several headbangers may listen to. Without this
        // test each of them would pass on the same bump.
        if (actor != this)
            return;

        foreach (CellAttachmentBase piece in pieces)
            rule.TriggerBumpAtEndOfMovement(piece, bumpCell);
    }

    private void OnPlayerChangeCell(Cell cell)
    {
        // The fade to 0 starts 0.05 seconds after the player's move and lasts about 0.1, so the
        // pose is gone after roughly 0.15 seconds.
        RestartRoutine(ref _disablePushFailStateRoutine, StopStrainingSoon());
        animator?.SetTrigger("PushFailEnd");
        _canCancelPushFailAnim = false;
    }

    private IEnumerator<Wait> AllowCancelSoon()
    {
        yield return Wait.Seconds(0.1f);
        _canCancelPushFailAnim = true;
    }

    private IEnumerator<Wait> StopStrainingSoon()
    {
        yield return Wait.Seconds(0.05f);
        SetPushFailIdleLayerWeight(0f);
    }

    private IEnumerator<Wait> FadePushFailIdle(float target)
    {
        if (animator is null)
            yield break;

        // Starting from the present weight lets a new fade take over from an interrupted one
        // without a jump.
        float start = animator.GetLayerWeight(PushFailIdleLayer);
        for (float elapsed = 0f; elapsed < LayerFadeSeconds; elapsed += Clock.Delta)
        {
            // Fading from 1 to 0, the weight is 0.5 when 0.05 seconds have passed.
            animator.SetLayerWeight(PushFailIdleLayer, Maths.Lerp(start, target, elapsed / LayerFadeSeconds));
            yield return Wait.Frame;
        }

        // The loop stops before the ratio is sure to have reached 1, so the exact target is set
        // here.
        animator.SetLayerWeight(PushFailIdleLayer, target);
    }
}
