using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>Shorthand for what the club's pieces keep asking of the grid and of their sounds.</summary>
public static class PieceExtensions
{
    public static bool Is(this CellAttachmentBase piece, PuzzlePieceType type) => piece.attachmentID == (int)type;

    /// <summary>Whether the piece's present definition is in a list.</summary>
    public static bool IsAnyOf(this CellAttachmentBase piece, CellAttachmentSO[] definitions) => Array.IndexOf(definitions, piece.cellAttachmentSO) >= 0;

    public static bool Holds(this Cell cell, PuzzlePieceType type) => cell.HasAttachment((int)type);

    public static bool HoldsAnyOf(this Cell? cell, CellAttachmentSO[] definitions)
    {
        for (int i = 0; i < cell?.GetNumberOfAttachments(excludingActive: false); i++)
        {
            if (cell.GetAttachmentFromIndex(i).IsAnyOf(definitions))
                return true;
        }

        return false;
    }

    /// <summary>The cell next to a piece's own, if there is one.</summary>
    public static Cell? Neighbour(this CellAttachmentBase piece, CellDirections direction) =>
        piece.GetCell is { } cell ? piece.Neighbour(cell, direction) : null;

    /// <summary>The cell next to another on a piece's grid, if there is one.</summary>
    public static Cell? Neighbour(this CellAttachmentBase piece, Cell cell, CellDirections direction) =>
        piece.Grid.TryGetCellNeighbour(cell.coords, direction, cell.gridID, out Cell? neighbour) ? neighbour : null;

    /// <summary>Plays the layers of one sound, in order. Without a sound behaviour nothing plays.</summary>
    public static void PlayAll(this NuvraAudioBehaviour? sound, params ReadOnlySpan<string> clipIds)
    {
        foreach (string clipId in clipIds)
            sound?.PlayAudioClip(clipId);
    }
}
