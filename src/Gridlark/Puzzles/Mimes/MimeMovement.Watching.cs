using Gridlark.Player;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

public partial class MimeMovement
{
    private static readonly List<MimeMovement> Troupe = [];

    private static int _lastCopiedMovement = -1;

    /// <summary>The way the player faced for each numbered move.</summary>
    private readonly SortedList<int, CellDirections> queuedPlayerDirections = [];
    private PlayerCharacter? playerCharacter;

    /// <summary>The player being copied is walking.</summary>
    public bool moving { get; private set; }

    /// <summary>The direction of the player's last step.</summary>
    public CellDirections currentDirection { get; private set; } = CellDirections.None;

    protected override void OnEnable()
    {
        Troupe.Add(this);
        PlayerCharacter.OnPlayerCharacterStartMovement += OnPlayerStartMovement;
        PlayerCharacter.OnPlayerCharacterEndMovement += OnPlayerEndMovement;
        PlayerCharacter.OnPlayerCharacterCancelledMovement += OnPlayerCancelledMovement;
        PlayerCharacter.OnPlayerCharacterBehaviourStartedReceived += OnPlayerMovedByRule;
        PlayerCharacter.onCurrentDirectionChange += OnPlayerDirectionChange;
        PlayerCharacter.OnPlayerCharacterMoveCellSwitch += OnPlayerCellSwitch;
    }

    protected override void OnDisable()
    {
        Troupe.Remove(this);
        PlayerCharacter.OnPlayerCharacterStartMovement -= OnPlayerStartMovement;
        PlayerCharacter.OnPlayerCharacterEndMovement -= OnPlayerEndMovement;
        PlayerCharacter.OnPlayerCharacterCancelledMovement -= OnPlayerCancelledMovement;
        PlayerCharacter.OnPlayerCharacterBehaviourStartedReceived -= OnPlayerMovedByRule;
        PlayerCharacter.onCurrentDirectionChange -= OnPlayerDirectionChange;
        PlayerCharacter.OnPlayerCharacterMoveCellSwitch -= OnPlayerCellSwitch;
        queuedPlayerDirections.Clear();
    }

    /// <summary>
    /// The first mime to hear of a step leads them all through it: mimes before mirror mimes, and the rearmost first. The order
    /// they listen in would not do, since an undo changes it, and the same step would then end differently.
    /// </summary>
    private static void OnPlayerCellSwitch(PlayerCharacter player, int movementID, Cell cell)
    {
        if (movementID == _lastCopiedMovement)
            return;

        _lastCopiedMovement = movementID;
        MimeMovement[] stepping = [.. Troupe.Where(member => member.Watches(player) && member.QueueCopy(player, movementID, cell))];
        foreach (MimeMovement member in stepping.OrderBy(member => member.Rank()))
            member.ApplyMovement();
    }

    private (bool IsMirror, int Progress, int Column, int Row) Rank()
    {
        Coords at = mime.GetCell!.coords;
        Coords step = at.GetDirectionCoords(Heading(currentDirection)) - at;
        return (invertDirection, at._x * step._x + at._y * step._y, at._x, at._y);
    }

    /// <summary>Whether this mime is in play and copying a player, which it takes up if that one is the active player.</summary>
    private bool Watches(PlayerCharacter? player)
    {
        if (player is { IsActive: true, IsInPlay: true } && player == PlayerManager.ActivePlayer)
            playerCharacter = player;

        return player is not null && player == playerCharacter && mime.IsInPlay;
    }

    private void ForgetPlayer()
    {
        playerCharacter = null;
        moving = false;
        currentDirection = CellDirections.None;
        queuedPlayerDirections.Clear();
    }

    private void OnPlayerDirectionChange(CellDirections direction, int movementID)
    {
        if (Watches(PlayerManager.ActivePlayer))
            queuedPlayerDirections[movementID] = direction;
    }

    private void OnPlayerStartMovement(PlayerCharacter player)
    {
        if (!Watches(player))
            return;

        moving = true;
        queuedPlayerDirections.Clear();
    }

    private void OnPlayerEndMovement(PlayerCharacter player)
    {
        if (Watches(player))
            ApplyMovement();
    }

    private void OnPlayerCancelledMovement(PlayerCharacter player)
    {
        if (Watches(player))
            moving = false;
    }

    private void OnPlayerMovedByRule(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (playerCharacter is { IsInPlay: true })
            mime.CancelCellSwitch(false);
    }

    private bool QueueCopy(PlayerCharacter player, int movementID, Cell cell)
    {
        if (!TryGetQueuedDirectionForMovement(movementID, out CellDirections direction)
            && player.PreviousCell?.coords.TryGetCellDirection(cell.coords, out direction) != true)
        {
            animator?.SetTrigger("move_failed");
            return false;
        }

        currentDirection = direction;
        if (cell.hasActiveAttachment)
            movements.Enqueue(new Movement(direction));

        return true;
    }

    /// <summary>Takes the facing noted for this move or the nearest before it, or else the only one there is.</summary>
    private bool TryGetQueuedDirectionForMovement(int movementID, out CellDirections direction)
    {
        IList<int> moves = queuedPlayerDirections.Keys;
        int fallback = moves.Count == 1 ? moves[0] : -1;
        return queuedPlayerDirections.Remove(moves.LastOrDefault(move => move <= movementID, fallback), out direction);
    }
}
