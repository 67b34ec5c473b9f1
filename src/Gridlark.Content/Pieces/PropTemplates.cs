using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The club's loose objects. One that is made already tipped or popped has no other state to go back to.</summary>
internal static class PropTemplates
{
    public static PukeSign Obstacle(RoomTypes room) => Piece(Obstacle_9, new PukeSign()).Bumpable(passesOn: false);

    public static Amp Amp(PuzzlePieceType type) => Heavy(type, new Amp());

    public static Battery Battery() => Heavy(Battery_24, new Battery());

    public static Bin Bin(PuzzlePieceType type, RoomTypes room)
    {
        Bin bin = Piece(type, new Bin
        {
            _binVariant = room.IsInfected() ? Puzzles.Bin.BinVariants.CryoTube : Puzzles.Bin.BinVariants.Bin,
            _pieceSO_bin_default = Pieces.Of(type),
            _pieceSO_bin_tipped = Pieces.Of(Bin_Tipped_29),
        }).Bumpable().Pushable();
        bin._reactToPush = bin.Require<ReactToPush>();
        bin._playSfx = bin.Require<Play2DSFX>();
        return bin;
    }

    public static BalloonPushable PushableBalloon(PuzzlePieceType type) =>
        Piece(type, new BalloonPushable { _pieceSO_default = Pieces.Of(type), _pieceSO_popped = Pieces.Of(BalloonPushablePopped_42) })
            .Bumpable().Pushable().FairGame();

    public static Balloon FloorBalloon(PuzzlePieceType type) => Piece(type, new Balloon
    {
        _pieceSO_default = Pieces.Of(type),
        _pieceSO_popped = Pieces.Of(BalloonPopped_35),
        _triggerPieces = Pieces.All(Pieces.Movers),
    });

    private static T Heavy<T>(PuzzlePieceType type, T prop) where T : HeavyProp
    {
        Piece(type, prop).Bumpable().Pushable().FairGame();
        prop._behaviour_Push = Rules.Push;
        prop._ampSfx = prop.Require<Play2DSFX>();
        return prop;
    }
}
