/*
 * Passes the piece's sibling events on to one of two event lists, after checking the sibling
 * against _triggerPieces. It listens only while enabled, and siblings that come or go in the
 * meantime are not reported afterwards.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Reacts when certain pieces join or leave its piece's cell.</summary>
public sealed class SiblingAttachEvent : Component
{
    public required PuzzlePiece _puzzlePiece;
    /// <summary>
    /// One filter serves both directions, so a piece listed here can invoke the attached list on
    /// joining and the removed list on leaving.
    /// </summary>
    public CellAttachmentSO[] _triggerPieces = [];
    public EventList _onSiblingAttached = [];
    public EventList _onSiblingRemoved = [];

    protected override void OnEnable()
    {
        _puzzlePiece.OnSiblingAttached += OnSiblingAttached;
        _puzzlePiece.OnSiblingRemoved += OnSiblingRemoved;
    }

    protected override void OnDisable()
    {
        _puzzlePiece.OnSiblingAttached -= OnSiblingAttached;
        _puzzlePiece.OnSiblingRemoved -= OnSiblingRemoved;
    }

    private void OnSiblingAttached(Cell cell, CellAttachmentBase sibling)
    {
        if (sibling.IsAnyOf(_triggerPieces))
            _onSiblingAttached.Invoke();
    }

    private void OnSiblingRemoved(Cell cell, CellAttachmentBase sibling)
    {
        if (sibling.IsAnyOf(_triggerPieces))
            _onSiblingRemoved.Invoke();
    }
}
