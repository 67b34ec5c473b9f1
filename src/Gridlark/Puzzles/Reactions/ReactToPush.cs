/*
 * Sorts an incoming rule into one of six kinds of push, finds its direction and, if that kind is
 * switched on, raises its events and triggers the matching animation. ReactToBehaviourStarted
 * hands the rule to TryReact, which picks the handler; the handlers share Report or ReportShove
 * for the events and TriggerAnimation for the picture. Player pushes, bin pushes and bouncer
 * shoves may then pass a bump on through DoPushBump. The drawing order is adjusted last, since a
 * handler may just have set the offset it uses.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>A piece's answer to the whole family of pushes, each of which it reports with its direction.</summary>
public sealed class ReactToPush : ReactToBase
{
    /// <summary>
    /// These switches gate the handlers, not the matching: a recognised rule whose switch is off
    /// still counts as handled and raises _event_OnBehaviourApplied.
    /// </summary>
    public bool _reactToPush;
    public bool _reactToPushFailed;
    public bool _reactToBouncerPush;
    public bool _reactToBouncerPushFailed;
    public bool _reactToPushBump;
    public bool _reactToPushBin;

    /// <summary>
    /// The four typed rules carry their direction themselves, while the bouncer's are told apart by
    /// which field they match. A field left null matches no actual rule.
    /// </summary>
    public CellBehaviourSO_Push? _behaviour_Push;
    public CellBehaviourSO_PushFailed? _behaviour_PlayerPushFailed;
    public CellBehaviourSO_PushBump? _behaviour_PushBump;
    public CellBehaviourSO_PushBin? _behaviour_PushBin;
    public CellBehaviourSO? _behaviour_BouncerPushLeft;
    public CellBehaviourSO? _behaviour_BouncerPushRight;
    public CellBehaviourSO? _behaviour_BouncerPushLeftFailed;
    public CellBehaviourSO? _behaviour_BouncerPushRightFailed;
    public CellBehaviourSO? _behaviour_BouncerPushUpFailed;
    public CellBehaviourSO? _behaviour_BouncerPushDownFailed;
    /// <summary>
    /// Each custom rule gives the same direction as its plain namesake, so either may be the one
    /// that arrives.
    /// </summary>
    public CellBehaviourSO? _behaviour_BouncerPushLeftCustom;
    public CellBehaviourSO? _behaviour_BouncerPushRightCustom;
    public CellBehaviourSO? _behaviour_BouncerPushLeftFailedCustom;
    public CellBehaviourSO? _behaviour_BouncerPushRightFailedCustom;
    public CellBehaviourSO? _behaviour_BouncerPushUpFailedCustom;
    public CellBehaviourSO? _behaviour_BouncerPushDownFailedCustom;

    /// <summary>
    /// Only player pushes, push-bumps and bin pushes go through ShowPush and so heed this; bouncer
    /// shoves and failed pushes keep the offset already stored.
    /// </summary>
    public bool _automateSortOffsetBasedOnPushDirection;

    /// <summary>A push also push-bumps whatever is two cells from the pusher.</summary>
    public bool _triggerPushBump;

    public EventList _event_Push = [];
    public EventList _event_PushFailed = [];
    public EventList _event_BouncerPush = [];
    public EventList _event_BouncerPushFailed = [];
    public EventList _event_PushBump = [];
    public EventList _event_PushBin = [];

    public delegate void PushDirectionEvent(CellDirections direction);

    public delegate void PushEvent();

    public event PushDirectionEvent? OnPlayerPushDirection;
    public event PushDirectionEvent? OnPlayerPushFailDirection;
    public event PushDirectionEvent? OnBouncerPushDirection;
    public event PushDirectionEvent? OnBouncerPushFailDirection;
    public event PushDirectionEvent? OnPushBumpDirection;
    public event PushDirectionEvent? OnPushBinDirection;

    public event PushEvent? OnPlayerPush;
    public event PushEvent? OnPlayerPushFail;
    public event PushEvent? OnBouncerPush;
    public event PushEvent? OnBouncerPushFail;
    public event PushEvent? OnPushBump;
    public event PushEvent? OnPushBin;

    public override void ReactToBehaviourStarted(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (TryReact(rule, actor))
            _event_OnBehaviourApplied.Invoke();

        // This stands outside the test, so it also runs for a rule that no handler took.
        AdjustSortOrder(actor);
    }

    /// <summary>
    /// The first match wins, so a rule assigned to two fields is treated as the earlier kind: a
    /// shove before a failed shove, and both before the player's pushes.
    /// </summary>
    private bool TryReact(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (DirectionOfShove(rule) is { } shoved)
            BouncerPush(shoved, actor);
        else if (DirectionOfFailedShove(rule) is { } blocked)
            BouncerPushFailed(blocked);
        else if (rule == _behaviour_PlayerPushFailed)
            PlayerPushFailed(_behaviour_PlayerPushFailed.Direction);
        else if (rule == _behaviour_Push)
            PlayerPush(_behaviour_Push.Direction, actor);
        else if (rule == _behaviour_PushBump)
            PushBump(_behaviour_PushBump.Direction);
        else if (rule == _behaviour_PushBin)
            PushBin(_behaviour_PushBin.Direction, actor);
        else
            return false;

        return true;
    }

    /// <summary>
    /// A successful shove goes only left or right; null means that the rule is not one, and
    /// TryReact moves on to its next test.
    /// </summary>
    private CellDirections? DirectionOfShove(CellBehaviourSO rule) =>
        rule == _behaviour_BouncerPushLeft || rule == _behaviour_BouncerPushLeftCustom ? CellDirections.West
        : rule == _behaviour_BouncerPushRight || rule == _behaviour_BouncerPushRightCustom ? CellDirections.East
        : null;

    private CellDirections? DirectionOfFailedShove(CellBehaviourSO rule) =>
        rule == _behaviour_BouncerPushLeftFailed || rule == _behaviour_BouncerPushLeftFailedCustom ? CellDirections.West
        : rule == _behaviour_BouncerPushRightFailed || rule == _behaviour_BouncerPushRightFailedCustom ? CellDirections.East
        : rule == _behaviour_BouncerPushUpFailed || rule == _behaviour_BouncerPushUpFailedCustom ? CellDirections.North
        : rule == _behaviour_BouncerPushDownFailed || rule == _behaviour_BouncerPushDownFailedCustom ? CellDirections.South
        : null;

    private void BouncerPush(CellDirections direction, CellAttachmentBase bouncer)
    {
        if (!_reactToBouncerPush)
            return;

        ReportShove(OnBouncerPush, _event_BouncerPush, OnBouncerPushDirection, direction);
        TriggerAnimation(PushTriggers.Pushed, direction);
        // The bump is measured from the bouncer's cell as read after the listeners have run; a
        // bouncer without a cell sends none.
        DoPushBump(direction, bouncer.GetCell);
    }

    private void BouncerPushFailed(CellDirections direction)
    {
        if (!_reactToBouncerPushFailed)
            return;

        ReportShove(OnBouncerPushFail, _event_BouncerPushFailed, OnBouncerPushFailDirection, direction);
        TriggerAnimation(PushTriggers.Failed, direction);
    }

    private void PlayerPushFailed(CellDirections direction)
    {
        if (!_reactToPushFailed)
            return;

        Report(OnPlayerPushFailDirection, direction, OnPlayerPushFail, _event_PushFailed);
        TriggerAnimation(PushTriggers.Failed, direction);
    }

    private void PlayerPush(CellDirections direction, CellAttachmentBase pusher)
    {
        if (!_reactToPush)
            return;

        Report(OnPlayerPushDirection, direction, OnPlayerPush, _event_Push);
        ShowPush(direction);
        DoPushBump(direction, pusher.GetCell);
    }

    private void PushBump(CellDirections direction)
    {
        if (!_reactToPushBump)
            return;

        Report(OnPushBumpDirection, direction, OnPushBump, _event_PushBump);
        ShowPush(direction);
    }

    private void PushBin(CellDirections direction, CellAttachmentBase pusher)
    {
        if (!_reactToPushBin)
            return;

        Report(OnPushBinDirection, direction, OnPushBin, _event_PushBin);
        ShowPush(direction);
        DoPushBump(direction, pusher.GetCell);
    }

    private static void Report(PushDirectionEvent? directed, CellDirections direction, PushEvent? plain, EventList wired)
    {
        directed?.Invoke(direction);
        plain?.Invoke();
        wired.Invoke();
    }

    /// <summary>
    /// For shoves the directed event comes last, after the plain event and the wired list, whereas
    /// Report raises it first. Passing null keeps Report from raising it early.
    /// </summary>
    private static void ReportShove(PushEvent? plain, EventList wired, PushDirectionEvent? directed, CellDirections direction)
    {
        Report(null, direction, plain, wired);
        directed?.Invoke(direction);
    }

    private void ShowPush(CellDirections direction)
    {
        if (_automateSortOffsetBasedOnPushDirection)
            SortForPush(direction);

        TriggerAnimation(PushTriggers.Pushed, direction);
    }

    /// <summary>
    /// Turning _triggerAnimations off silences the picture only; the events have already gone out.
    /// </summary>
    private void TriggerAnimation(FourWays<string> triggers, CellDirections direction)
    {
        if (_triggerAnimations)
            _animator?.SetTrigger(triggers, direction);
    }

    /// <summary>
    /// With the pusher in column 2 pushing right, next is column 3 and the pieces looked up are in
    /// column 4. If either cell is missing, nothing is bumped.
    /// </summary>
    private void DoPushBump(CellDirections direction, Cell? pusherCell)
    {
        if (!_triggerPushBump || pusherCell is null || _puzzlePiece.Neighbour(pusherCell, direction) is not { } next)
            return;

        // Pieces without a PushBumpObject are passed over; the others are handed this piece, not
        // the pusher.
        foreach (CellAttachmentBase piece in _puzzlePiece.Neighbour(next, direction)?.GetAttachments() ?? [])
            piece.Get<PushBumpObject>()?.TryTriggerPushBump(direction, _puzzlePiece);
    }
}
