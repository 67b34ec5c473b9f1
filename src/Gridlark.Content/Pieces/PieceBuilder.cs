using Gridlark.Content.Audio;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Content.Pieces;

/// <summary>The wiring that pieces have in common.</summary>
public static class PieceBuilder
{
    /// <summary>Puts a piece on an object of its own, with its definition, a sorting group and a sound.</summary>
    public static T Piece<T>(PuzzlePieceType type, T piece) where T : PuzzlePiece
    {
        var root = new SceneObject(type.ToString());
        piece.puzzleSO = Pieces.Of(type);
        piece._sortingGroup = root.Add(new SortGroup { SortingLayer = piece.puzzleSO.canShareCell ? SortingLayers.Floor : SortingLayers.Pieces });
        piece.sfx = root.Add(Sounds.Effect());
        return root.Add(piece);
    }

    /// <summary>Lets a piece flinch when it is walked into, and pass the bump down the row if it is a person or a loose thing.</summary>
    public static T Bumpable<T>(this T piece, bool passesOn = true) where T : PuzzlePiece
    {
        piece.Owner.Add(new BumpObject
        {
            _puzzlePiece = piece,
            _receiveBump = true,
            _triggerBump = passesOn,
            _receiveBumpOnBehaviourApplied = true,
            _triggerBumpOnBehaviourApplied = passesOn,
            _behaviour_Bump = Rules.Bump,
            _behaviour_PlayerPushFailed = Rules.PushFailed,
            _behaviour_BouncerPushLeftFailed = Rules.ShoveLeftFailed,
            _behaviour_BouncerPushRightFailed = Rules.ShoveRightFailed,
            _animTriggerReceiveBumpLeft = "bumpLeft",
            _animTriggerReceiveBumpRight = "bumpRight",
            _animTriggerReceiveBumpUp = "bumpUp",
            _animTriggerReceiveBumpDown = "bumpDown",
        });
        return piece;
    }

    /// <summary>Lets a piece answer pushes and shoves with the triggers of <see cref="PushTriggers"/>.</summary>
    public static T Pushable<T>(this T piece) where T : PuzzlePiece
    {
        piece.Owner.Add(new ReactToPush
        {
            _reactToPush = true,
            _reactToPushFailed = true,
            _reactToPushBin = true,
            _reactToBouncerPush = true,
            _reactToBouncerPushFailed = true,
            _behaviour_Push = Rules.Push,
            _behaviour_PushBin = Rules.PushBin,
            _behaviour_PlayerPushFailed = Rules.PushFailed,
            _behaviour_BouncerPushLeft = Rules.ShoveLeft,
            _behaviour_BouncerPushRight = Rules.ShoveRight,
            _behaviour_BouncerPushLeftFailed = Rules.ShoveLeftFailed,
            _behaviour_BouncerPushRightFailed = Rules.ShoveRightFailed,
        });
        return piece;
    }

    /// <summary>
    /// Lets a piece answer the characters: <see cref="PushTriggers.Driven"/>, and "hugged_", "swung_" and "leapfrog_" followed by
    /// the way it travels, as in "hugged_left".
    /// </summary>
    public static T FairGame<T>(this T piece) where T : PuzzlePiece
    {
        piece.Owner.Add(new ReactToHeadbanger
        {
            _behaviour_HeadbangerPush_Up = Rules.Charge.Towards(CellDirections.North),
            _behaviour_HeadbangerPush_Down = Rules.Charge.Towards(CellDirections.South),
            _behaviour_HeadbangerPush_Left = Rules.Charge.Towards(CellDirections.West),
            _behaviour_HeadbangerPush_Right = Rules.Charge.Towards(CellDirections.East),
        });
        foreach (CellDirections side in Rules.Sides)
        {
            string way = Rules.Word(Nuvra2DGridManager.GetOppositeDirection(side)).ToLowerInvariant();
            React(piece.Is(PuzzlePieceType.PlayerCharacter_1) ? new ReactToHugPlayer() : new ReactToHug(), Rules.Hug.Towards(side), $"hugged_{way}");
            React(new ReactToSkater(), Rules.Swing.Towards(side), $"swung_{way}");
            React(new ReactToGothGirl(), Rules.Leapfrog.Towards(side), $"leapfrog_{way}");
        }

        return piece;

        // Whoever is moved passes in front of the character that moves them.
        void React(ReactToBase reaction, CellBehaviourSO_MoveTo rule, string trigger)
        {
            reaction._behaviourToReactTo = rule;
            reaction._animatorTriggerString = trigger;
            reaction._adjustSortingOrder = reaction._matchSortingOrderOfTriggerPiece = true;
            reaction._sortOrderOffset = 1;
            reaction._sortOrderRevertDelay = rule._movementBehaviour.moveTime;
            piece.Owner.Add(reaction);
        }
    }
}
