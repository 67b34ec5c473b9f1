/*
 * Turns the rules that a bouncer applies into animation and event reactions, by comparing each
 * rule with eight configured ones. A shove can also be replayed as a failure: TryTriggerPushFail
 * looks up the failed twin and sends it through the start and completion callbacks, so it comes
 * back into OnBehaviourStartedApplied like any other rule. Apart from that, events from the
 * player, the exits and the puzzle manager switch the animator's "PuzzleStarted" flag while he is
 * enabled.
 */
using System.Diagnostics.CodeAnalysis;
using Gridlark.Player;
using Gridlark.Puzzles.Behaviours;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Puzzles;

/// <summary>Never moves, and shoves whoever stands on his left or right.</summary>
public class Bouncer : NPCInteractable
{
    public GamePuzzleData.RoomTypes _roomVariant;
    public BouncerSO_Push? _behaviour_PushLeft;
    public BouncerSO_Push? _behaviour_PushLeft_Custom;
    public BouncerSO_Push? _behaviour_PushRight;
    public BouncerSO_Push? _behaviour_PushRight_Custom;
    public CellBehaviourSO_MoveToFail? _behaviour_PushFail_Left;
    public CellBehaviourSO_MoveToFail? _behaviour_PushFail_Left_Custom;
    public CellBehaviourSO_MoveToFail? _behaviour_PushFail_Right;
    public CellBehaviourSO_MoveToFail? _behaviour_PushFail_Right_Custom;

    public override void OnBehaviourStartedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        // A receiver on its way back to the pool gets no reaction at all; even the base handling
        // is skipped.
        if (receiver is PuzzlePiece { ReturningToPool: true })
            return;

        base.OnBehaviourStartedApplied(rule, receiver);
        // Left is wired to the primary events and right to the secondary ones. A rule that matches
        // none of the eight fields gets the base handling only.
        if (rule == _behaviour_PushLeft || rule == _behaviour_PushLeft_Custom)
            React(primaryInteractionEvent, "PushLeft");
        else if (rule == _behaviour_PushRight || rule == _behaviour_PushRight_Custom)
            React(secondaryInteractionEvent, "PushRight");
        else if (rule == _behaviour_PushFail_Left || rule == _behaviour_PushFail_Left_Custom)
            React(primaryInteractionFailedEvent, "PushLeftFail");
        else if (rule == _behaviour_PushFail_Right || rule == _behaviour_PushFail_Right_Custom)
            React(secondaryInteractionFailedEvent, "PushRightFail");
    }

    public bool TryGetPushFailBehaviour(BouncerSO_Push push, [NotNullWhen(true)] out CellBehaviourSO_MoveToFail? failed)
    {
        // Custom pushes pair with custom failures: _behaviour_PushRight_Custom gives
        // _behaviour_PushFail_Right_Custom. An unknown push, or a twin left unset, gives null and
        // so false.
        failed = push == _behaviour_PushLeft ? _behaviour_PushFail_Left
            : push == _behaviour_PushLeft_Custom ? _behaviour_PushFail_Left_Custom
            : push == _behaviour_PushRight ? _behaviour_PushFail_Right
            : push == _behaviour_PushRight_Custom ? _behaviour_PushFail_Right_Custom
            : null;
        return failed is not null;
    }

    /// <summary>Plays out a shove as its failed twin, from start to end, without moving anyone.</summary>
    public bool TryTriggerPushFail(BouncerSO_Push push, CellAttachmentBase? target)
    {
        if (!TryGetPushFailBehaviour(push, out CellBehaviourSO_MoveToFail? failed))
            return false;

        // With no target he stands in as his own receiver, so he gets both the received and the
        // applied callbacks.
        target ??= this;
        // Both sides hear of the start before either hears of the completion. The applied start is
        // what fires the failed event and its animation.
        target.OnBehaviourStartedReceieved(failed, this);
        OnBehaviourStartedApplied(failed, target);
        target.OnBehaviourCompletedReceieved(failed, this);
        OnBehaviourCompletedApplied(failed, target);
        return true;
    }

    public void PlaySFX_Push() => Play("sfx_player_push", _roomVariant.IsInfected() ? "sfx_infected_vocal_growl_bouncer" : "sfx_bouncer_push_grunt");

    public void PlaySFX_PushFail() =>
        Play("sfx_player_push", _roomVariant.IsInfected() ? "sfx_infected_vocal_growl_soft_bouncer" : "sfx_bouncer_pushfail_grunt");

    public void PlaySFX_Bumped()
    {
        if (_roomVariant.IsInfected())
            Play("sfx_infected_vocal_growl_soft_bouncer");
    }

    protected override void OnEnable()
    {
        // These events are static and would keep a disabled bouncer reachable, so each handler
        // added here is removed in OnDisable.
        PlayerCharacter.OnEnableNPCInteraction += GoOnDuty;
        Exit.steppedOnExitEvent += OnSteppedOnExit;
        PuzzleManagerBase.onPuzzleCompletedInitiated += OnPuzzleCompleted;
    }

    protected override void OnDisable()
    {
        PlayerCharacter.OnEnableNPCInteraction -= GoOnDuty;
        Exit.steppedOnExitEvent -= OnSteppedOnExit;
        PuzzleManagerBase.onPuzzleCompletedInitiated -= OnPuzzleCompleted;
        SetOnDuty(false);
    }

    private void React(EventList reaction, string trigger)
    {
        reaction.Invoke();
        animator?.SetTrigger(trigger);
    }

    private void GoOnDuty() => SetOnDuty(true);

    private void OnSteppedOnExit(bool hatchOpen) => SetOnDuty(false);

    private void OnPuzzleCompleted(PuzzleData puzzle) => SetOnDuty(false);

    private void SetOnDuty(bool onDuty) => animator?.SetBool("PuzzleStarted", onDuty);
}
