/*
 * Plays the character's push, shove and blocked-walk poses by setting triggers and bools on the
 * animator, and times how long they last. Two animator bools are the shared state: BeingPushed
 * shuts out new push poses, and BlockMovement shuts out the two move-input triggers. The helpers
 * that set them first stop the routine that was due to clear them, so an old timer cannot cut a
 * newer hold short. With no animator the animator calls do nothing, while the timers and control
 * changes still run.
 */
using Tamberlyn.Engine.Animation;

namespace Gridlark.Player;

// Pushing and being pushed, as the animation graph sees them.
public partial class PlayerCharacter
{
    private const float PushPoseLeadIn = 0.01f;
    private const float PushPoseSeconds = 0.3333f;
    private const float LongShoveSeconds = 0.67f;
    private const float ShoveSeconds = 0.5f;

    private static readonly AnimId anim_moving = "moving";
    private static readonly AnimId anim_moveInput = "moveInput";
    private static readonly AnimId anim_moveInput2 = "moveInput2";
    private static readonly AnimId anim_push_up = "pushUp";
    private static readonly AnimId anim_push_down = "pushDown";
    private static readonly AnimId anim_push_left = "pushLeft";
    private static readonly AnimId anim_push_right = "pushRight";
    private static readonly AnimId anim_bool_beingPushed = "BeingPushed";
    private static readonly AnimId anim_bool_blockMovement = "BlockMovement";
    private static readonly AnimId anim_moveX = "moveXFloat";
    private static readonly AnimId anim_moveY = "moveYFloat";

    private Routine? _beingPushedBoolRoutine;
    private Routine? _pushAnimRoutine;
    private Routine? _blockMovementDelayRoutine;
    private Routine? _pushedByHeadbangerRoutine;
    private bool _doingPushAnim;

    private bool IsBeingPushed => animator?.GetBool(anim_bool_beingPushed) == true;

    public void TriggerPushAnimation()
    {
        if (IsBeingPushed)
            return;

        animator?.SetTrigger(_facingDirection switch
        {
            Directions.Up => anim_push_up,
            Directions.Down => anim_push_down,
            Directions.Left => anim_push_left,
            _ => anim_push_right,
        });
        RestartRoutine(ref _pushAnimRoutine, HoldPushPose());
    }

    public void MoveInputAnimationCancel() => TriggerUnlessBlocked(anim_moveInput);

    public void MoveInput2AnimationCancel() => TriggerUnlessBlocked(anim_moveInput2);

    public void ResetMoveInputTriggers() => ResetTriggers(anim_moveInput, anim_moveInput2);

    public void ResetPushAnimTriggers() => ResetTriggers(anim_push_up, anim_push_down, anim_push_left, anim_push_right);

    public void EnableBeingPushed() => SetBeingPushed(true);

    public void DisableBeingPushed() => SetBeingPushed(false);

    /// <summary>
    /// A plain shove lasts 0.67 s; false passes null, which lowers the bool at once and starts no
    /// timer.
    /// </summary>
    public void SetBeingPushed(bool value) => HoldBeingPushed(value, value ? LongShoveSeconds : null);

    public void SetBeingPushed(bool value, bool indefinite)
    {
        // True with indefinite false clears itself after 0.5 s, true with indefinite true stays
        // until a later call, and false drops at once.
        HoldBeingPushed(value, value && !indefinite ? ShoveSeconds : null);
        ResetPushAnimTriggers();
    }

    /// <summary>Holds the walking animations back until <see cref="UnblockMovementAnimation"/>.</summary>
    public void BlockMovementAnimation() => SetMovementBlocked(true);

    public void BlockMovementAnimation(float delay)
    {
        // Must come before the new routine is stored, because SetMovementBlocked stops whatever
        // routine the field holds.
        SetMovementBlocked(true);
        _blockMovementDelayRoutine = StartRoutine(UnblockAfter(delay));
    }

    public void UnblockMovementAnimation() => SetMovementBlocked(false);

    public void BlockBumpTriggerAnims(float delay) => _bumpObject?.AddTriggerAnimBlocker(this, true, delay > 0f ? delay : ShoveSeconds);

    /// <summary>Faces the side that a scale mirrors towards.</summary>
    public void ApplyScale(float x, float y) => _facingDirection = x < 0f ? Directions.Left : Directions.Right;

    /// <summary>Takes control away for as long as a headbanger's charge lasts.</summary>
    public void ReactToHeadbangerPush()
    {
        _inputMovement.SetCanMove(false);
        BlockMovementAnimation();
        SetBeingPushed(true, indefinite: true);
        animator?.SetBool(anim_moving, true);
        RestartRoutine(ref _pushedByHeadbangerRoutine, RideOutCharge());
    }

    private void InterruptPose()
    {
        if (_doingPushAnim)
        {
            // The stopped routine will not reach the line that lowers the flag, so it is lowered
            // here by hand.
            StopRoutine(_pushAnimRoutine);
            _doingPushAnim = false;
            MoveInputAnimationCancel();
        }

        if (IsBeingPushed)
            MoveInputAnimationCancel();

        MoveInput2AnimationCancel();
    }

    private void TriggerUnlessBlocked(AnimId trigger)
    {
        // With no animator the comparison is null == false, which is false, so the plain call
        // inside is not made on null.
        if (animator?.GetBool(anim_bool_blockMovement) == false)
            animator.SetTrigger(trigger);
    }

    private void ResetTriggers(params ReadOnlySpan<AnimId> triggers)
    {
        foreach (AnimId trigger in triggers)
            animator?.ResetTrigger(trigger);
    }

    private void SetMovementBlocked(bool blocked)
    {
        StopRoutine(_blockMovementDelayRoutine);
        animator?.SetBool(anim_bool_blockMovement, blocked);
    }

    private void HoldBeingPushed(bool value, float? seconds)
    {
        StopRoutine(_beingPushedBoolRoutine);
        animator?.SetBool(anim_bool_beingPushed, value);
        if (seconds is { } delay)
            _beingPushedBoolRoutine = StartRoutine(RecoverAfter(delay));
    }

    private IEnumerator<Wait> HoldPushPose()
    {
        // The flag is up from 0.01 s to 0.3333 s after the trigger, as the lead-in is taken off
        // the second wait: 0.3333 - 0.01 = 0.3233.
        yield return Wait.Seconds(PushPoseLeadIn);
        _doingPushAnim = true;
        yield return Wait.Seconds(PushPoseSeconds - PushPoseLeadIn);
        _doingPushAnim = false;
    }

    private IEnumerator<Wait> RecoverAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Push triggers are cleared while BeingPushed is still up, so one left over cannot start a
        // push pose as the shove ends.
        ResetPushAnimTriggers();
        animator?.SetBool(anim_bool_beingPushed, false);
    }

    private IEnumerator<Wait> UnblockAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        animator?.SetBool(anim_bool_blockMovement, false);
    }

    private IEnumerator<Wait> RideOutCharge()
    {
        // The piece may not have begun to move yet; without this wait the one below would end at
        // once and give control back early.
        yield return Wait.Until(() => IsMoving);
        animator?.ResetTrigger(anim_moveInput2);
        AnnounceCell();
        yield return Wait.While(() => IsMoving);

        // A charge that ends on the exit must not undo the exit's lock.
        if (!_movementLockedByExit)
            _inputMovement.SetCanMove(true);

        UnblockMovementAnimation();
        SetBeingPushed(false, indefinite: false);
        // Brings the bool, forced to true when the charge began, back in line with the piece's own
        // moving value.
        animator?.SetBool(anim_moving, moving);
    }
}
