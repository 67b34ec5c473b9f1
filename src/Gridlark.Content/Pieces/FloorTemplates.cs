using Gridlark.Puzzles;
using static Gridlark.Content.Pieces.PieceBuilder;

namespace Gridlark.Content.Pieces;

/// <summary>The floor, and the ways out through it.</summary>
internal static class FloorTemplates
{
    public static FloorTile Floor(PuzzlePieceType type) => Piece(type, new FloorTile());

    public static SecretTile Secret(PuzzlePieceType type) => Piece(type, new SecretTile { _triggerPieces = Pieces.All(Pieces.Movers) });

    public static Exit Exit(PuzzlePieceType type) => Piece(type, new Exit());

    public static ExitSecret SecretExit(PuzzlePieceType type) => Piece(type, new ExitSecret());
}
