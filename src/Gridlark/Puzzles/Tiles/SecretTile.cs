/*
 * Keeps one flag for whether the secret is found. A trigger piece arriving in play and an undo
 * that restores a found tile both go through Reveal, which sets the flag and fades the tile in,
 * but each invokes its own event list. ApplyState only stores the flag; CellFullyLoaded acts on
 * it.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Gridlark.Puzzles;

/// <summary>Floor that shows itself only once the right piece has landed on it.</summary>
public class SecretTile : FloorTile
{
    public CellAttachmentSO[] _triggerPieces = [];
    public MaterialPropertyBlock_AlphaFadeController? _alphaFadeController;
    public EventList _onSecretTriggered = [];

    /// <summary>The tile was put back, by an undo, already found.</summary>
    public EventList _onSecretStateSet = [];

    private bool _secretTriggered;

    public void TriggerSecret()
    {
        if (!_secretTriggered)
            Reveal(_onSecretTriggered);
    }

    public void SetSecretState() => Reveal(_onSecretStateSet);

    public override AttachmentState CaptureState() => new SecretTileAttachmentState(this);

    public override void ApplyState(AttachmentState state) => _secretTriggered = Accept<SecretTileAttachmentState>(state)._secretTriggered;

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        // Pieces that attach while the cell is still loading are passed over, so one laid down
        // together with the tile does not give the secret away.
        if (cell.cellFullyLoaded && sibling.IsAnyOf(_triggerPieces))
            TriggerSecret();
    }

    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        if (_secretTriggered)
            SetSecretState();
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        _secretTriggered = false;
    }

    private void Reveal(EventList reaction)
    {
        // Set before the reaction runs, so a listener that calls TriggerSecret again gets nothing.
        _secretTriggered = true;
        _alphaFadeController?.FadeIn();
        reaction.Invoke();
    }

    public sealed class SecretTileAttachmentState(SecretTile tile) : PieceState<bool>(tile, tile._secretTriggered)
    {
        public bool _secretTriggered => Own;
    }
}
