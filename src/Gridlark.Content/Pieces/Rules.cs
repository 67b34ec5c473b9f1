using Gridlark.Puzzles;
using Gridlark.Puzzles.Behaviours;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Content.Pieces;

/// <summary>
/// The rule assets. None takes an undo snapshot of its own, so one undo takes back everything that a key set off. A rule that
/// comes in four is listed by the side that its target stands on, in the order of <see cref="Sides"/>.
/// </summary>
public static class Rules
{
    private const float PushSeconds = 0.08f;
    private const int LongestCharge = 64;

    public static CellDirections[] Sides => [CellDirections.North, CellDirections.South, CellDirections.West, CellDirections.East];

    public static CellBehaviourSO_Bump Bump => field ??= OnContact<CellBehaviourSO_Bump>(Pieces.Immovable);

    public static CellBehaviourSO_Push Push => field ??= OnContact<CellBehaviourSO_Push>(Pieces.Luggage);

    public static CellBehaviourSO_PushBin PushBin => field ??= OnContact<CellBehaviourSO_PushBin>([Bin_28]);

    public static CellBehaviourSO_PushFailed PushFailed => field ??= OnContact<CellBehaviourSO_PushFailed>(Pieces.Things);

    /// <summary>Only its motion is used: a mime decides its own steps.</summary>
    public static CellBehaviourSO_MoveTo MimeStep => field ??= new() { _movementBehaviour = Motion(PushSeconds) };

    public static CellBehaviourSO_Animation_ClownPrick[] Prick =>
        field ??= Each(side => Reaction<CellBehaviourSO_Animation_ClownPrick>(side, from: 1, to: 1, [BalloonPushable_19], trigger: $"Prick_{Word(side)}"));

    public static BouncerSO_Push ShoveLeft => field ??= Shove(CellDirections.West);

    public static BouncerSO_Push ShoveRight => field ??= Shove(CellDirections.East);

    public static CellBehaviourSO_MoveToFail ShoveLeftFailed => field ??= Failure(CellDirections.West, to: 2, [PlayerCharacter_1, .. Pieces.Luggage]);

    public static CellBehaviourSO_MoveToFail ShoveRightFailed => field ??= Failure(CellDirections.East, to: 2, [PlayerCharacter_1, .. Pieces.Luggage]);

    public static CellBehaviourSO_MoveToFurthest[] Charge => field ??= Each(side =>
    {
        var charge = Reaction<CellBehaviourSO_MoveToFurthest>(side, from: 1, to: LongestCharge, Pieces.FairGame);
        charge.baseMoveTime = 0.085f;
        charge.thisPieceFollowsMovedPiece = charge.switchCellOnCompleteBehaviour = true;
        return charge;
    });

    public static CellBehaviourSO_MoveToFail[] ChargeFailed => field ??= Each(side => Failure(side, to: 2, Pieces.FairGame));

    /// <summary>The skater's half of a trade: his partner goes round behind him. <see cref="Roll"/> is the other half.</summary>
    public static CellBehaviourSO_MoveTo[] Swing => field ??= Each(side => Move(side, from: 1, to: -1, 0.26f, Curve.EaseInOut, "Swing"));

    public static MovementBehaviourSO Roll => field ??= new() { MovementBehaviour = Motion(0.2f, Curve.EaseInOut) };

    public static CellBehaviourSO_MoveTo[] Hug => field ??= Each(side => Move(side, from: 2, to: 1, 0.24f, Ease.InBack, "Hug"));

    /// <summary>It lands one cell clear of her, or she would only throw them straight back.</summary>
    public static CellBehaviourSO_MoveTo[] Leapfrog => field ??= Each(side => Move(side, from: 1, to: -2, 0.38f, Curve.EaseInOut, "Leapfrog"));

    public static CellBehaviourSO_MoveToFail[] LeapfrogFailed => field ??= Each(side => Failure(side, to: -2, Pieces.FairGame, "LeapfrogFail"));

    /// <summary>No room uses it, but the hint for it is wired.</summary>
    public static CellBehaviourSO_Pull Pull => field ??= new() { cellAttachmentsToEffect = Pieces.All(Amp_Draggable_11), _movementBehaviour = Motion(PushSeconds) };

    /// <summary>A side as animation triggers name it.</summary>
    public static string Word(CellDirections side) => side switch
    {
        CellDirections.North => "Up",
        CellDirections.South => "Down",
        CellDirections.West => "Left",
        _ => "Right",
    };

    /// <summary>The one of four rules whose target stands on a side.</summary>
    public static T Towards<T>(this T[] rules, CellDirections side) where T : CellBehaviourSO => rules[Array.IndexOf(Sides, side)];

    private static T[] Each<T>(Func<CellDirections, T> rule) => [.. Sides.Select(rule)];

    private static CellBehaviourConfigs.MovementBehaviour Motion(float seconds, Curve? curve = null) =>
        new() { moveTime = seconds, speedCurve = curve ?? Curve.Linear };

    private static T OnContact<T>(PuzzlePieceType[] targets) where T : CellBehaviourSO_Directional, new() =>
        new() { _gridLogicState = GridLogicState.Custom, cellAttachmentsToEffect = Pieces.All(targets), _movementBehaviour = Motion(PushSeconds) };

    /// <summary>A rule that takes its targets from so many cells to one side of a character to so many; negative is the far side.</summary>
    private static T Reaction<T>(CellDirections side, int from, int to, PuzzlePieceType[] targets, string? trigger = null)
        where T : CellBehaviourSO_MovementBase, new()
    {
        Coords step = default(Coords).GetDirectionCoords(side);
        return new T
        {
            _gridLogicState = GridLogicState.AfterMove,
            _movementCoordinates = [new() { relativeStartCoords = Away(from), relativeEndCoords = Away(to) }],
            cellAttachmentsToEffect = Pieces.All(targets),
            _movementBehaviour = Motion(0f),
            applyAnimationTrigger = trigger is not null,
            animationTriggerParam = trigger ?? "",
        };

        Coords Away(int cells) => new(step._x * cells, step._y * cells, 0);
    }

    private static BouncerSO_Push Shove(CellDirections side)
    {
        var shove = Reaction<BouncerSO_Push>(side, from: 1, to: 2, [PlayerCharacter_1, .. Pieces.Things]);
        shove.requireTargetCellToBeEmpty = true;
        shove._movementBehaviour = Motion(0.18f, Ease.OutCubic);
        return shove;
    }

    private static CellBehaviourSO_MoveTo_FirstUndoSafe Move(CellDirections side, int from, int to, float seconds, Curve curve, string trigger)
    {
        var move = Reaction<CellBehaviourSO_MoveTo_FirstUndoSafe>(side, from, to, Pieces.FairGame, $"{trigger}_{Word(side)}");
        move.requireTargetCellToBeEmpty = true;
        move._movementBehaviour = Motion(seconds, curve);
        return move;
    }

    private static CellBehaviourSO_MoveToFail Failure(CellDirections side, int to, PuzzlePieceType[] targets, string? trigger = null) =>
        Reaction<CellBehaviourSO_MoveToFail>(side, from: 1, to, targets, trigger is null ? null : $"{trigger}_{Word(side)}");
}
