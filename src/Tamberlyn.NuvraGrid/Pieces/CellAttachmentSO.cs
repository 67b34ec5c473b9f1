using Pooling;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraGrid;

/// <summary>A type of piece: its flags and its rules. A piece changes how it behaves by swapping its type.</summary>
public abstract class CellAttachmentSO : DataAsset
{
    public string pieceName = "";
    public bool hasPrefab;
    public PoolSO? prefabPool;
    public Sprite? puzzlePieceSprite;

    /// <summary>The piece listens to hover and tap.</summary>
    public bool isInteractable;

    /// <summary>Another piece may enter a cell that holds this one.</summary>
    public bool canShareCell;

    /// <summary>A piece that enters this one's cell stops there.</summary>
    public bool blocksFurtherMovement;

    public bool hasCellBehaviour;

    /// <summary>The type's rules, in the order they are tried.</summary>
    public CellBehaviourSO[] cellBehaviours = [];

    /// <summary>The player's input moves the piece.</summary>
    public bool playerMovement;

    /// <summary>Priority in rule passes and within a cell, highest first.</summary>
    public int orderOfOperation;

    public int spriteOrderAdjustment;

    // Swipe lines.
    public bool connectsToAttachmentsViaLine;
    public bool inheritsFromAttachmentSibling;
    public CellAttachmentSO[] cellAttachmentsCanConnectTo = [];
    public bool blocksLineConnection;
    public CellDirections blocksLineDirection;

    // Cages.
    public bool isACage;
    public CellAttachmentSO[] cagedAttachments = [];

    /// <summary>A held piece goes where the cage goes. Otherwise the cage rides along with the piece.</summary>
    public bool overridesBehavioursWhenCaging;

    public bool cageOverridesCompletion;
    public bool cageCanComplete;

    // Completion.
    public bool appliesCompletionOnOtherAttachments;
    public CellAttachmentSO[] cellAttachmentsToComplete = [];
    public bool decreasesMoveCountOnTap;
    public bool decreasesMoveCountOnCompletion;
    public int decreasesMoveCountAmount;
    public bool givesRewardOnCompletion;
    public int rewardValue;

    // Gravity.
    public bool interactsWithGravity;
    public bool fallsWithGravity;
    public bool blocksGravityInOneDirection;

    /// <summary>The side of its cell that a one-way blocker closes.</summary>
    public CellDirections blockGravityDirection;

    // Which of the standard animation parameters the piece sets.
    public bool usesAnimator = true;
    public bool uses_AnimPieceShow = true;
    public bool uses_AnimPieceSelecting = true;
    public bool uses_AnimPieceComplete = true;
    public bool uses_AnimPieceHover = true;
    public bool uses_AnimPieceClick = true;
    public bool uses_AnimPieceIsEnabledAndDisabled = true;

    // Sounds.
    public bool hasSFXOnInteraction;
    public string sfxID = "";
    public bool hasSFXOnComplete;
    public string sfxCompleteID = "";

    public abstract int puzzlePieceID { get; }

    /// <summary>Whether a level may place the type.</summary>
    public abstract bool available { get; }

    /// <summary>The tag of the pool that spawns the piece.</summary>
    public virtual string prefabID => prefabPool?.tag ?? "";

    public HashSet<int> cellAttachmentsCanConnectToIDs { get; private set; } = [];

    public HashSet<int> cellAttachmentsToCompleteIDs { get; private set; } = [];

    public bool doesNotInheritFromAttachmentSibling => !inheritsFromAttachmentSibling;

    /// <summary>Whether <see cref="blockGravityDirection"/> means anything.</summary>
    public bool editorShow_blockGravityDirection => interactsWithGravity && blocksGravityInOneDirection;

    /// <summary>The rules in force: none unless <see cref="hasCellBehaviour"/> is set.</summary>
    public CellBehaviourSO[] ActiveBehaviours => hasCellBehaviour ? cellBehaviours : [];

    /// <summary>The piece stays put and stops whatever falls towards it, from either side.</summary>
    internal bool IsGravityObstacle => interactsWithGravity && !fallsWithGravity && !blocksGravityInOneDirection;

    /// <summary>The type's first rule of a kind.</summary>
    public T? FirstBehaviour<T>() where T : CellBehaviourSO => Array.Find(ActiveBehaviours, static rule => rule is T) as T;

    public void Init(ref Nuvra2DGridManager nuvra2DGridManager, ref ControllerGridControl? controllerGridControl)
    {
        cellAttachmentsToCompleteIDs = cellAttachmentsToComplete.GetIds();
        cellAttachmentsCanConnectToIDs = cellAttachmentsCanConnectTo.GetIds();
        foreach (var rule in ActiveBehaviours)
            rule.Init(ref nuvra2DGridManager, ref controllerGridControl);
    }
}
