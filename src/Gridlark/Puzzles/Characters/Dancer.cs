/*
 * Counts the shoves that a dancer takes from bouncers and completes an achievement when one dancer
 * reaches the limit. The count belongs to the dancer, starts again at spawn and despawn, and
 * travels through CaptureState and ApplyState so that undo winds it back; the completed flag is
 * shared by all dancers. The rest keeps the animator's "Moving" flag in step with IsMoving and
 * plays layered sounds that depend on the room and the drink.
 */
using Gridlark.Achievements;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>A patron who can be pushed about, and who keeps count of the bouncers' shoves.</summary>
public class Dancer : PuzzlePiece
{
    private const int ach_PUSHMAXCOUNT = 20;

    private static readonly AnimId Moving = "Moving";
    private static readonly AnimId EscapeCurrentBehaviour = "EscapeCurrentBehaviour";

    /// <summary>
    /// Static and never set back to false here, so once one dancer has completed the achievement,
    /// no dancer counts further.
    /// </summary>
    private static bool ch_completed;

    public GamePuzzleData.RoomTypes _roomVariant;
    public Play2DSFX? _dancerSfx;

    /// <summary>The dancer holds a drink, which is heard to spill.</summary>
    public bool _playDrinkAudio;
    public MiscAchievementTrigger? achievementTrigger;

    private int ach_pushedCounter;

    public void TriggerEscapeCurrentBehaviour() => animator?.SetTrigger(EscapeCurrentBehaviour);

    /// <summary>
    /// Clears an escape trigger that has not been used yet, so a pooled dancer does not start its
    /// next life by breaking out of an animation.
    /// </summary>
    public void ResetPushableAnimationState()
    {
        animator?.ResetTrigger(EscapeCurrentBehaviour);
        animator?.SetBool(Moving, false);
    }

    public override AttachmentState CaptureState() => new DancerAttachmentState(this);

    public override void ApplyState(AttachmentState state) => ach_pushedCounter = Accept<DancerAttachmentState>(state).ach_pushedCounter;

    public override void SpawnCell(Nuvra2DGridManager gridManager)
    {
        base.SpawnCell(gridManager);
        ach_pushedCounter = 0;
        ResetPushableAnimationState();
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        ach_pushedCounter = 0;
        ResetPushableAnimationState();
    }

    public override void ReturnObject(int seconds = 0)
    {
        base.ReturnObject(seconds);
        ResetPushableAnimationState();
    }

    public override void SpawnedFromUndo(AttachmentState state)
    {
        base.SpawnedFromUndo(state);
        animator?.ResetTrigger(EscapeCurrentBehaviour);
        // Unlike a fresh spawn, a dancer brought back by undo takes the flag from its actual
        // movement.
        animator?.SetBool(Moving, IsMoving);
    }

    public override void OnBehaviourStartedReceieved(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        base.OnBehaviourStartedReceieved(rule, actor);
        // The tests run left to right, so the counter rises only for a bouncer's rule. A count of
        // 19 becomes 20, which is no longer below the limit, and the achievement completes. The
        // rule itself is not examined, so a failed shove counts too.
        if (!actor.Is(PuzzlePieceType.Bouncer_12) || ch_completed || ++ach_pushedCounter < ach_PUSHMAXCOUNT)
            return;

        ch_completed = true;
        achievementTrigger?.CompleteAchievement();
    }

    public void PlaySFX_Pushed()
    {
        _dancerSfx.PlayAll("sfx_player_push");
        if (_roomVariant.IsInfected())
            _dancerSfx.PlayAll("sfx_meat_bump_initial_lowend_loud");

        PlaySFX_Bumped();
    }

    public void PlaySFX_Bumped()
    {
        _dancerSfx.PlayAll(_roomVariant.Grunt("sfx_dancer_pushed_grunt"));
        if (!_playDrinkAudio)
            return;

        _dancerSfx.PlayAll(
            "sfx_dancer_drink_glass",
            "sfx_dancer_drink_ice",
            "sfx_dancer_drink_liquid_churn",
            "sfx_dancer_drink_drip_fizz",
            "sfx_dancer_drink_liquid_spill");
    }

    public void PlaySFX_BumpTrigger() => _dancerSfx.PlayAll(BumpSounds.Thud);

    protected override void OnFrame()
    {
        base.OnFrame();
        animator?.SetBool(Moving, IsMoving);
    }

    /// <summary>
    /// The count is passed as an int when the state is built, so later shoves do not alter a
    /// captured state.
    /// </summary>
    public sealed class DancerAttachmentState(Dancer dancer) : PieceState<int>(dancer, dancer.ach_pushedCounter)
    {
        public int ach_pushedCounter => Own;
    }
}
