using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The people on the grid.</summary>
internal static class PatronTemplates
{
    // Long enough for a tentacle that his partner was holding down to rise first, so that the outcome does not hang on a frame.
    private const float SkaterHesitation = 0.06f;

    public static Dancer Dancer(RoomTypes room)
    {
        Dancer dancer = Piece(Dancer_7, new Dancer { _roomVariant = room }).Bumpable().Pushable().FairGame();
        dancer._dancerSfx = dancer.Require<Play2DSFX>();
        return dancer;
    }

    public static Bouncer Bouncer(RoomTypes room) => Piece(Bouncer_12, new Bouncer
    {
        _roomVariant = room,
        _behaviour_PushLeft = Rules.ShoveLeft,
        _behaviour_PushRight = Rules.ShoveRight,
        _behaviour_PushFail_Left = Rules.ShoveLeftFailed,
        _behaviour_PushFail_Right = Rules.ShoveRightFailed,
    }).Bumpable(passesOn: false);

    public static Headbanger Headbanger()
    {
        Headbanger headbanger = Piece(Headbanger_20, new Headbanger
        {
            _pushBehaviours = Rules.Charge,
            _pushFailBehaviours = Rules.ChargeFailed,
            _behaviour_PushFail_Up = Rules.ChargeFailed.Towards(CellDirections.North),
            _behaviour_PushFail_Down = Rules.ChargeFailed.Towards(CellDirections.South),
            _behaviour_PushFail_Left = Rules.ChargeFailed.Towards(CellDirections.West),
            _behaviour_PushFail_Right = Rules.ChargeFailed.Towards(CellDirections.East),
        }).Bumpable();
        headbanger._playSfx = headbanger.Require<Play2DSFX>();
        return headbanger;
    }

    public static Skater Skater()
    {
        Skater skater = Piece(Skater_31, new Skater()).Bumpable();
        PushBumpObject wheels = skater.Owner.Add(new PushBumpObject { _puzzlePiece = skater, _movementBehaviour_PushBump = Rules.Roll, _maxTriggers = 0 });
        foreach (CellDirections side in Rules.Sides)
        {
            skater.Owner.Add(new BehaviourCompleteEvent
            {
                _triggerBehaviour = Rules.Swing.Towards(side),
                _eventDelay = SkaterHesitation,
                _event_OnBehaviourComplete = { () => wheels.TryTriggerPushBump(side, skater) },
            });
        }

        return skater;
    }

    public static RaverGirl Raver(RoomTypes room) => Piece(RaverGirl_13, new RaverGirl { _roomVariant = room }).Bumpable();

    public static GothGirl Goth(RoomTypes room) => Piece(GothGirl_30, new GothGirl { _roomVariant = room }).Bumpable();

    public static Clown Clown() => Piece(Clown_18, new Clown()).Bumpable();

    public static Mime Mime()
    {
        Mime mime = Piece(Mime_21, new Mime()).Bumpable().FairGame();
        mime._mimeMovement = mime.Owner.Add(new MimeMovement { moveTo = Rules.MimeStep });
        return mime;
    }

    public static Doppleganger MirrorMime()
    {
        Doppleganger mime = Piece(Doppleganger_22, new Doppleganger()).Bumpable().FairGame();
        mime._movement = mime.Owner.Add(new MimeMovement { moveTo = Rules.MimeStep, invertDirection = true });
        return mime;
    }
}
