using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Content.Pieces;

/// <summary>What is built into the floor and answers to being stood on.</summary>
internal static class FixtureTemplates
{
    public static SparkTile Plug() => Piece(SparkPlug_23, new SparkTile { _piecesToTrigger = Pieces.All(Battery_24), _piecesOfRelevance = Pieces.Movers });

    public static ExitSwitch PoweredExit()
    {
        ExitSwitch exit = Piece(ExitSpark_25, new ExitSwitch());
        exit.Owner.Add(new ExitSpark { _exitScr = exit });
        return exit;
    }

    public static OneWayFloorTile CrackedTile(PuzzlePieceType type)
    {
        OneWayFloorTile tile = Piece(type, new OneWayFloorTile
        {
            _pieceSO_Walkable = Pieces.Of(type),
            _pieceSO_Tentacle = Pieces.Of(OneWay_NotWalkable_27),
            _attachmentsToTriggerTentacle = Pieces.All([.. Pieces.Walkers, Headbanger_20]),
        }).Bumpable(passesOn: false);
        tile._bumpScr = tile.Require<BumpObject>();
        tile._bumpScr.SetReceiveBump(false);
        tile._playSfx = tile.Require<Play2DSFX>();
        return tile;
    }

    public static TileBlocker Tentacle()
    {
        TileBlocker tentacle = Piece(TileBlocker_39, new TileBlocker
        {
            _pieceSO_Default = Pieces.Of(TileBlocker_39),
            _pieceSO_Disabled = Pieces.Of(TileBlocker_Disabled_40),
            _blockingPieces = Pieces.All(Pieces.Movers),
        }).Bumpable(passesOn: false);
        tentacle._bumpScr = tentacle.Require<BumpObject>();
        return tentacle;
    }

    public static TileBlockerButton Button() =>
        Piece(TileBlocker_Button_41, new TileBlockerButton { _triggerPieces = Pieces.All([.. Pieces.Walkers, .. Pieces.Things, Bin_Tipped_29]) });

    public static SecretBlocker SecretBlocker() => Piece(SecretBlocker_Hidden_47, new SecretBlocker
    {
        _cellAttachment_Showing = Pieces.Of(SecretBlocker_46),
        _cellAttachment_Hidden = Pieces.Of(SecretBlocker_Hidden_47),
    });
}
