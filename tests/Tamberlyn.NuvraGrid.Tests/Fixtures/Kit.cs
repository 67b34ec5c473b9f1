using Pooling;
using Tamberlyn.Engine.Input;
using static Tamberlyn.NuvraGrid.CellBehaviourSO;

namespace Tamberlyn.NuvraGrid.Tests;

/// <summary>
/// The pieces of the test boards: <c>#</c> no floor, <c>.</c> floor, <c>@</c> player, <c>a</c> crate, <c>n</c> bin, <c>o</c> wall,
/// <c>h</c> a hole that can be entered but stops further movement, <c>B</c> bouncer, <c>H</c> charger. Tests add their own.
/// </summary>
public sealed class Kit
{
    /// <summary>
    /// One shared object for the gravity and for every movement rule built here, so changing it
    /// would alter them all, in other tests too.
    /// </summary>
    public static readonly CellBehaviourConfigs.MovementBehaviour Quick = new() { moveTime = 0.08f };

    private readonly Func<TestType, SceneObject> _template;

    public Kit(Func<TestType, SceneObject> template)
    {
        _template = template;
        // Priority 0 keeps the floor beneath everything else, and sharing lets other pieces stand
        // on it.
        Define('.', priority: 0).canShareCell = true;
        Define('@', priority: 20).playerMovement = true;
        Define('a');
        Define('n');
        Define('o');
        // Priority 1 puts the hole above the floor but below the default of 10, so a crate
        // standing in it is what the board text shows.
        var hole = Define('h', priority: 1);
        hole.canShareCell = hole.blocksFurtherMovement = true;

        // Set only now because Rule looks up its signs at once, and the crate, bin and wall have
        // to exist. The failed push comes after both push rules and covers the signs of both.
        this['@'].cellBehaviours =
        [
            Rule<CellBehaviourSO_Bump>(GridLogicState.Custom, "o"),
            Rule<CellBehaviourSO_PushBin>(GridLogicState.Custom, "n"),
            Rule<CellBehaviourSO_Push>(GridLogicState.Custom, "a"),
            Rule<CellBehaviourSO_PushFailed>(GridLogicState.Custom, "an"),
        ];
        // West first, then east; tests reach the eastward rule by its index, 1.
        Define('B', priority: 30).cellBehaviours = [Shove(-1), Shove(1)];
        // For this rule the second offset works as a distance from the crate's own cell: a crate
        // in cell 1 with enough free floor ends in cell 6.
        Charge = Rule<CellBehaviourSO_MoveToFurthest>(GridLogicState.AfterMove, "@a", From(1, 0, to: (5, 0)));
        // The first flag makes the charger follow, the second commits his change of cell. Without
        // the second his move lapses and he stays where he was.
        Charge.thisPieceFollowsMovedPiece = Charge.switchCellOnCompleteBehaviour = true;
        Define('H', priority: 31).cellBehaviours = [Charge];
    }

    /// <summary>In catalogue order, which is also the order of their ids.</summary>
    public List<TestType> Types { get; } = [];

    /// <summary>Signs that stand for several pieces on one cell.</summary>
    public Dictionary<char, string> Stacks { get; } = new() { ['#'] = "", ['.'] = "." };

    /// <summary>
    /// BoardTest looks up the "Room" map and its actions by these names, and its KeyFor has to
    /// match the keys bound here.
    /// </summary>
    public ActionSet Actions { get; } = ActionSet.FromJson("""
        { "version": 1, "name": "Test", "maps": [
          { "name": "Tools", "actions": [
            { "name": "TapPress", "type": "Button", "bindings": ["<Pointer>/press"] },
            { "name": "TapPosition", "type": "PassThrough", "bindings": ["<Pointer>/position"] },
            { "name": "TapUp", "type": "Button", "interaction": "Press(behavior=1)", "bindings": ["<Pointer>/press"] },
            { "name": "Controller", "type": "PassThrough", "interaction": "Press", "bindings": ["<Gamepad>/*"] },
            { "name": "Touch", "type": "PassThrough", "interaction": "Press", "bindings": ["<Touchscreen>/*"] } ] },
          { "name": "Room", "actions": [
            { "name": "move", "type": "Value", "expects": "Vector2", "bindings": [
              "<Gamepad>/leftStick",
              { "name": "Arrows", "composite": "FourWay", "up": ["<Keyboard>/upArrow"], "down": ["<Keyboard>/downArrow"],
                "left": ["<Keyboard>/leftArrow"], "right": ["<Keyboard>/rightArrow"] } ] },
            { "name": "undo", "type": "Button", "bindings": ["<Keyboard>/z"] },
            { "name": "reset", "type": "Button", "bindings": ["<Keyboard>/r"] } ] },
          { "name": "GridControls", "actions": [
            { "name": "move", "type": "Value", "expects": "Vector2", "bindings": ["<Gamepad>/leftStick"] },
            { "name": "select", "type": "Button", "bindings": ["<Keyboard>/e"] },
            { "name": "switchGrid", "type": "Button", "bindings": ["<Keyboard>/leftShift"] } ] } ] }
        """);

    /// <summary>The charger's rule: drives whoever is east of him up to five cells, and follows.</summary>
    public CellBehaviourSO_MoveToFurthest Charge { get; }

    /// <summary>
    /// Throws for an unknown sign, and also for one defined twice.
    /// </summary>
    public TestType this[char sign] => Types.Single(type => type.Sign == sign);

    /// <summary>
    /// Offsets are relative to the piece that carries the rule, with x to the east and y up. Rules
    /// that only watch a cell can leave out the end, which is then (0, 0).
    /// </summary>
    public static MovementCoordinates From(int x, int y, (int x, int y) to = default) =>
        new() { relativeStartCoords = new Coords(x, y), relativeEndCoords = new Coords(to.x, to.y) };

    public TestType Define(char sign, int priority = 10)
    {
        // The id is the count before adding, so it equals the position in Types: floor is 0,
        // player 1, crate 2.
        var type = new TestType(sign, Types.Count) { orderOfOperation = priority, hasPrefab = true, hasCellBehaviour = true };
        // The function keeps the type itself, so properties set after Define returns still count
        // when a piece is built.
        type.prefabPool = new PoolSO { _tag = $"piece {sign}", _prefab = () => _template(type) };
        Types.Add(type);
        return type;
    }

    /// <param name="affects">The signs of the pieces that the rule acts on.</param>
    public T Rule<T>(GridLogicState moment, string affects, params MovementCoordinates[] records) where T : CellBehaviourSO, new()
    {
        // The signs are turned into types here and now. Rules that are not movement rules have no
        // movement settings, so the assignment after this is skipped for them.
        var rule = new T
        {
            _gridLogicState = moment,
            _movementCoordinates = records,
            cellAttachmentsToEffect = [.. affects.Select(sign => this[sign])],
        };
        (rule as CellBehaviourSO_MovementBase)?._movementBehaviour = Quick;
        return rule;
    }

    /// <summary>
    /// Unless a sign has its own stack, it stands on floor: a becomes ".a", ids 0 and 2. The #
    /// gives no ids, so the cell stays empty.
    /// </summary>
    public CellValues CellOf(char sign) =>
        new() { cellValues = [.. Stacks.GetValueOrDefault(sign, $".{sign}").Select(piece => this[piece].puzzlePieceID)] };

    /// <param name="rows">Top row first, with a slash between rows.</param>
    public TestLevel Level(string rows, string? secondaryRows = null) => new()
    {
        _puzzleID = "test",
        rowCount = rows.Split('/').Length,
        columnCount = rows.Split('/')[0].Length,
        gridCells = new CellGrid
        {
            gridCells = [.. rows.Replace("/", "").Select(CellOf)],
            useSecondaryGrid = secondaryRows is not null,
            secondaryGridCells = [.. (secondaryRows ?? "").Replace("/", "").Select(CellOf)],
        },
    };

    private CellBehaviourSO_MoveTo Shove(int side)
    {
        // For side -1 the crate goes from offset -1 to offset -2, for side 1 from 1 to 2.
        var rule = Rule<CellBehaviourSO_MoveTo>(GridLogicState.AfterMove, "@a", From(side, 0, to: (2 * side, 0)));
        rule.requireTargetCellToBeEmpty = true;
        return rule;
    }
}
