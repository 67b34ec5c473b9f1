namespace Tamberlyn.NuvraGrid;

/// <summary>The moments at which a rule may run.</summary>
[Flags]
public enum GridLogicState
{
    AttachmentEnterCell = 1,
    PlayerInteract = 2,
    AfterGravity = 4,
    AfterLineInteraction = 8,
    BeforeGravity = 16,

    /// <summary>A walking piece runs into an occupied cell. The only moment for a <see cref="CellBehaviourSO_Directional"/> rule.</summary>
    Custom = 32,
    AfterMove = 64,
}
