using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraTools.Variations;

namespace Gridlark.Puzzles;

/// <summary>A piece of floor. Its layers may take random looks, which undo leaves as they were.</summary>
public class FloorTile : PuzzlePiece
{
    public SharedColorValuesSO? highlightOff;
    public SharedColorValuesSO? highlightOnActive;
    public SharedColorValuesSO? highlightOnInactive;
    public SpriteView[] visualStates = [];

    public delegate void FloorTileVoidEvent();

    public event FloorTileVoidEvent? OnFloorTileSpawn;

    /// <summary>The floor marker has no show and hide animation of its own, and stays hidden under a tile that has yet to break.</summary>
    public override bool Show
    {
        set
        {
            if (!this.Is(PuzzlePieceType.Active_0))
            {
                base.Show = value;
            }
            else if (value != _show)
            {
                _show = value && !HasOneWayTileAttachment();
                (_show ? showPiece : hidePiece).Invoke();
            }
        }
    }

    public bool HasOneWayTileAttachment() => this.Is(PuzzlePieceType.Active_0) && GetCell?.Holds(PuzzlePieceType.OneWay_Walkable_26) == true;

    public void SetHighlightOn(bool active)
    {
        if (highlightOnActive is not null && highlightOnInactive is not null)
            spriteRenderer?.Colour = (active ? highlightOnActive : highlightOnInactive).colorValue;
    }

    public void SetHighlightOff()
    {
        if (highlightOff is not null)
            spriteRenderer?.Colour = highlightOff.colorValue;
    }

    public override void SpawnCell(Nuvra2DGridManager gridManager)
    {
        base.SpawnCell(gridManager);
        foreach (SpriteView layer in visualStates)
            layer.Get<RandomSpriteGenerator>()?.RandomiseSprite();

        SetHighlightOff();
        OnFloorTileSpawn?.Invoke();
    }

    public override AttachmentState CaptureState() => new FloorTileAttachmentState(this);

    public override void ApplyState(AttachmentState state)
    {
        foreach ((SpriteView layer, VisualStateUndoSerialised look) in visualStates.Zip(Accept<FloorTileAttachmentState>(state)._visualStates))
        {
            (layer.FlipX, layer.FlipY) = (look.flipX, look.flipY);
            if (look.spriteIndex >= 0)
                layer.Get<RandomSpriteGenerator>()?.RandomiseSprite(look.spriteIndex);
        }
    }

    /// <param name="spriteIndex">-1 for a layer that picks no random sprite.</param>
    public readonly record struct VisualStateUndoSerialised(bool flipX, bool flipY, int spriteIndex);

    /// <summary>Looks are carried along but never compared: they alone do not make a cell count as changed.</summary>
    public sealed class FloorTileAttachmentState(FloorTile tile) : PieceState<ValueTuple>(tile, default)
    {
        public VisualStateUndoSerialised[] _visualStates { get; } = Array.ConvertAll(
            tile.visualStates,
            layer => new VisualStateUndoSerialised(layer.FlipX, layer.FlipY, layer.Get<RandomSpriteGenerator>()?.LastRandomIndex ?? -1));
    }
}
