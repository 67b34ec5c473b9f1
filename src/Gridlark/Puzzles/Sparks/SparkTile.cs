/*
 * Tracks which relevant pieces share the plug's cell and keeps two states from that: PieceIsOn for
 * any of them, BatteryIsOn for a trigger piece. Siblings that come and go update the set and the
 * flags and raise the events, static ones for listeners across the room and instance lists for
 * this tile. ApplyState restores the flags alone, without these events and without the set;
 * CellFullyLoaded fills the set from the cell and announces batteries again.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>The spark plug. While a battery stands on it, the room has power.</summary>
public class SparkTile : PuzzlePiece
{
    /// <summary>
    /// A piece listed here counts as a battery only if its type is in _piecesOfRelevance too;
    /// otherwise it is never tracked.
    /// </summary>
    public CellAttachmentSO[] _piecesToTrigger = [];

    /// <summary>The pieces whose standing on the plug it takes any notice of.</summary>
    public PuzzlePieceType[] _piecesOfRelevance = [];
    public EventList<SceneObject> OnTriggerPieceAdded = [];
    public EventList<SceneObject> OnTriggerPieceRemoved = [];
    public EventList<SceneObject> OnAttachmentAdded = [];
    public EventList<SceneObject> OnAttachmentRemoved = [];
    public string _layerPuzzles = "Puzzle_Pieces";
    public string _layerFloorPieces = "Puzzle_Floor_Cells";

    /// <summary>
    /// Being a set, it keeps the right count when CellFullyLoaded tracks a piece that is already in
    /// it.
    /// </summary>
    private readonly HashSet<CellAttachmentBase> _attachedPieces = [];
    private bool pieceIsOn;
    private bool batteryIsOn;

    public delegate void SparkTileEvent(SceneObject triggerPiece);

    public static event SparkTileEvent? OnSparkTileConnectWithObject;

    public static event SparkTileEvent? OnSparkTileDetachObject;

    /// <summary>Someone is on the plug, which then draws with the floor.</summary>
    public bool PieceIsOn
    {
        get => pieceIsOn;
        set
        {
            pieceIsOn = value;
            animator?.SetBool("pieceOn", value);
            _sortingGroup.SortingLayer = value ? _layerFloorPieces : _layerPuzzles;
        }
    }

    public bool BatteryIsOn
    {
        get => batteryIsOn;
        set
        {
            batteryIsOn = value;
            animator?.SetBool("batteryOn", value);
        }
    }

    public override AttachmentState CaptureState() => new SparkTileAttachmentState(this);

    public override void ApplyState(AttachmentState state)
    {
        SparkTileAttachmentState record = Accept<SparkTileAttachmentState>(state);
        BatteryIsOn = record._batteryOn;
        PieceIsOn = record._pieceOn;
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        _attachedPieces.Clear();
        BatteryIsOn = PieceIsOn = false;
    }

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (!IsTracked(sibling))
            return;

        // Only the first arrival switches the plug on; a second one is just tracked.
        if (_attachedPieces.Count == 0)
        {
            OnAttachmentAdded.Invoke(sibling.Owner);
            PieceIsOn = true;
        }

        Track(sibling);
    }

    public override void SiblingRemovedFromCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingRemovedFromCell(cell, sibling);
        if (!_attachedPieces.Remove(sibling))
            return;

        // Battery and piece are judged apart: if the battery leaves while another tracked piece
        // remains, power goes off but PieceIsOn stays true.
        if (sibling.IsAnyOf(_piecesToTrigger))
        {
            OnSparkTileDetachObject?.Invoke(sibling.Owner);
            OnTriggerPieceRemoved.Invoke(sibling.Owner);
            BatteryIsOn = false;
        }

        if (_attachedPieces.Count > 0)
            return;

        OnAttachmentRemoved.Invoke(Owner);
        PieceIsOn = false;
    }

    /// <summary>Announces the circuit again, for an exit that was placed after the battery was.</summary>
    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        // PieceIsOn may have been restored by ApplyState while the set is still empty, hence the
        // search through the cell below.
        if (!PieceIsOn)
            return;

        if (BatteryIsOn)
            animator?.Play("battery_on_idle");

        foreach (CellAttachmentBase piece in GetCell!.GetAttachments().Where(IsTracked))
            Track(piece);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Assigning each flag to itself runs its setter, which sends the value to the animator
        // again and, for PieceIsOn, sets the sorting layer.
        BatteryIsOn = batteryIsOn;
        PieceIsOn = pieceIsOn;
    }

    /// <summary>
    /// The plug leaves itself out, so that it can never hold itself down.
    /// </summary>
    private bool IsTracked(CellAttachmentBase piece) => piece != this && _piecesOfRelevance.Contains((PuzzlePieceType)piece.attachmentID);

    private void Track(CellAttachmentBase piece)
    {
        _attachedPieces.Add(piece);
        if (!piece.IsAnyOf(_piecesToTrigger))
            return;

        OnSparkTileConnectWithObject?.Invoke(piece.Owner);
        OnTriggerPieceAdded.Invoke(Owner);
        BatteryIsOn = true;
    }

    /// <summary>
    /// The tuple copies both flags at construction, so later changes to the tile leave the record
    /// as it was.
    /// </summary>
    public sealed class SparkTileAttachmentState(SparkTile tile) : PieceState<(bool Battery, bool Piece)>(tile, (tile.batteryIsOn, tile.pieceIsOn))
    {
        public bool _batteryOn => Own.Battery;

        public bool _pieceOn => Own.Piece;
    }
}
