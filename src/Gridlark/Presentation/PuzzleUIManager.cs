/*
 * Looks through the neighbouring cells whenever the player attaches to a cell, and raises
 * showUIEvent with the Space key if a piece there is affected by the pull rule, or with None if a
 * shown hint no longer applies. PuzzleUI panels react to the event, while uiKey keeps the state
 * for a panel that starts after it was raised.
 */
using Gridlark.Player;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Presentation;

/// <summary>Asks for the pull hint while the player stands next to something that can be pulled.</summary>
public sealed class PuzzleUIManager : Component
{
    public Nuvra2DGridManager _grid = null!;

    /// <summary>The pull rule. The hint is for the pieces that it affects.</summary>
    public CellBehaviourSO_Pull pullBehaviour = null!;

    public delegate void ShowUI(UIKey key, PuzzlePieceType puzzlePiece);

    public static event ShowUI? showUIEvent;

    public enum UIKey
    {
        None = 0,
        Space = 1,
    }

    /// <summary>The hint now shown.</summary>
    public static UIKey uiKey { get; private set; }

    public static void ShowSpaceUI(int puzzlePieceID)
    {
        uiKey = UIKey.Space;
        showUIEvent?.Invoke(UIKey.Space, (PuzzlePieceType)puzzlePieceID);
    }

    public static void HideUI()
    {
        // Listeners still read the old uiKey during this call, whereas ShowSpaceUI changes it
        // first.
        showUIEvent?.Invoke(UIKey.None, PuzzlePieceType.None);
        uiKey = UIKey.None;
    }

    protected override void OnEnable() => PlayerCharacter.onPlayerAttachedToCell += OnPlayerAttachedToCell;

    protected override void OnDisable() => PlayerCharacter.onPlayerAttachedToCell -= OnPlayerAttachedToCell;

    /// <summary>
    /// The key is static and outlives this component, so without the reset a panel starting later
    /// would open on an old hint.
    /// </summary>
    protected override void OnDestroy() => uiKey = UIKey.None;

    private void OnPlayerAttachedToCell(Cell cell, CellAttachmentBase player)
    {
        foreach (Cell neighbour in _grid.CellGetAllNeighbours(cell.coords, cell.gridID))
        {
            if (Array.Find(neighbour.GetAttachments(), piece => piece.IsAnyOf(pullBehaviour.CellAttachmentsToEffect)) is { } pullable)
            {
                // The first match ends the search, so one attachment raises at most one hint.
                ShowSpaceUI(pullable.cellAttachmentSO.puzzlePieceID);
                return;
            }
        }

        if (uiKey != UIKey.None)
            HideUI();
    }
}
