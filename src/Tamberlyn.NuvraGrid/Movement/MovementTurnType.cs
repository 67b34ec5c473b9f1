/*
 * Decides which routine of CellAttachmentBase plays a queued turn.
 */
namespace Tamberlyn.NuvraGrid.Movement;

public enum MovementTurnType
{
    Move,
    Rotate,
    Custom,
    DataAsset,
    Animation,
}
