namespace Tamberlyn.NuvraGrid;

/// <summary>Tries rules for the update cycle, and remembers until the next frame that one applied.</summary>
public sealed class CellBehaviours(Nuvra2DGridManager mGrid, ControllerGridControl? controllerControl)
{
    private float actionProgressTimer;

    public Nuvra2DGridManager nuvraGrid { get; } = mGrid;

    public ControllerGridControl? controllerGridControl { get; } = controllerControl;

    /// <summary>While set, pointer taps are not routed to cells.</summary>
    public bool actionInProgress { get; private set; }

    public bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, CellBehaviourSO cellBehaviour, CellAttachmentBase cellAttachment,
        out List<CellAttachmentBase> cellAttachmentsToMove, GridLogicState state)
    {
        var applies = cellBehaviour.TryInitiateBehaviourAndGetCells(ref cell, ref cellAttachment, out cellAttachmentsToMove, state);
        actionInProgress |= applies;
        return applies;
    }

    public void Update()
    {
        if (!actionInProgress)
            return;

        actionProgressTimer = MathF.Max(0, actionProgressTimer - Clock.Delta);
        actionInProgress = actionProgressTimer > 0;
    }
}
