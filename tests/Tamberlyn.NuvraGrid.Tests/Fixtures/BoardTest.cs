/*
 * Builds a complete puzzle scene, loads levels into it and plays them through the keyboard. The
 * constructor only assembles the scene, so a test can still change Kit, Grid or the managers; the
 * first Load hands over the catalogue and spawns the scene, and later loads reuse it. Press and
 * React then act on the board and end in Settle, which waits for rest and checks conditions that
 * hold after any move. Tests compare the Board text, in which a cell without a test piece reads as
 * #.
 */
using Pooling;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraGrid.Tests;

/// <summary>A grid set up as docs/grid.md advises, played through real input. Change the kit or the managers, then load.</summary>
public abstract class BoardTest : WorldTest
{
    private SceneObject _scene = null!;

    protected BoardTest() => SetUp();

    protected Kit Kit { get; private set; } = null!;

    protected Nuvra2DGridManager Grid { get; private set; } = null!;

    protected TestPuzzleManager Puzzle { get; private set; } = null!;

    protected TestPieceManager Pieces { get; private set; } = null!;

    protected SharedBoolValuesSO Menu { get; } = new();

    protected CellAttachmentInputMovement Gate => Piece('@').Gate!;

    protected int Moves => Pieces.MovesLeft;

    /// <summary>Each cell's top piece, top row first, with a slash between rows.</summary>
    protected string Board => string.Join('/', Grid.baseGrid.cellArray
        .OrderByDescending(cell => cell.coords._y).ThenBy(cell => cell.coords._x)
        .Select(cell => cell.GetPriorityAttachment() is TestPiece piece ? piece.Sign : '#')
        .Chunk(Grid._gridX)
        .Select(row => new string(row)));

    protected IEnumerable<TestPiece> AllPieces => Grid.AllCells.ReturnAllAttachments().Cast<TestPiece>();

    /// <summary>
    /// These keys must agree with the bindings of the "Room" map in Kit.Actions, where z undoes and
    /// r resets. Any other character throws.
    /// </summary>
    protected static Key KeyFor(char key) => key switch
    {
        'U' => Key.UpArrow,
        'D' => Key.DownArrow,
        'L' => Key.LeftArrow,
        'R' => Key.RightArrow,
        'Z' => Key.Z,
        '!' => Key.R,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    protected static Vector2 OnScreen(Cell cell) => MainCamera.GetCamera.WorldToScreen(cell.Transform.Position).XY;

    /// <summary>
    /// Throws when no piece has the sign, and returns the first one found when several do.
    /// </summary>
    protected TestPiece Piece(char sign) => AllPieces.First(piece => piece.Sign == sign);

    /// <summary>
    /// The layer is passed twice, as part of the coordinates and as the grid to look in.
    /// </summary>
    protected Cell CellAt(int x, int y = 0, int layer = 0) => Grid.GetCell(new Coords(x, y, layer), layer)!;

    protected void SetUp()
    {
        // The kit comes first because the input, gravity and undo settings below read from it.
        // BuildPiece is only stored here and runs when a pool needs a piece, by which time Pieces
        // is set.
        Kit = new Kit(BuildPiece);
        _scene = new SceneObject("puzzle");
        _scene.Add<ObjPoolManager>();
        _scene.AddChild("input").Add(new InputManager { gameInputAsset = Kit.Actions });
        _scene.AddChild("camera").At(0, 0, -10).With(new ViewCamera()).Add<MainCamera>();
        Grid = _scene.Add(new Nuvra2DGridManager
        {
            gridParent = _scene.AddChild("grid").Transform,
            baseGrid = { cellPrefabID = "cell" },
            secondaryGrid = { cellPrefabID = "cell", cellSize = 0.5f },
            cellSpacing = 0,
            cellSpaceForDetachment = 0.9f,
            showGridSpeed = 0,
            waitForAttachmentsToFinishMoving = true,
            gravityBehaviour = Kit.Quick,
            undoInputReference = Kit.Actions["Room"]["undo"],
            resetUndoStackAfterPuzzleReset = false,
        });
        Pieces = _scene.Add(new TestPieceManager { nuvraGrid = Grid, puzzlePools = [new PoolSO { _tag = "cell", _prefab = BuildCell }] });
        // The two managers refer to each other, so the piece manager is created first and gets its
        // PuzzleManager here.
        Pieces.PuzzleManager = Puzzle = _scene.Add(new TestPuzzleManager
        {
            puzzleGridManager = Grid,
            PuzzlePieceManager = Pieces,
            resetInputActionReference = Kit.Actions["Room"]["reset"],
        });
    }

    protected void Load(string rows) => Load(Kit.Level(rows));

    protected void Load(PuzzleData level)
    {
        // True only for the first load, since the scene is not active until it is spawned below.
        if (!_scene.ActiveInHierarchy)
        {
            // The types are copied, so one defined after this point is missing from the catalogue.
            // The grid and the piece manager share the same configuration object.
            Grid.puzzlePieces = [Pieces.puzzlePieces = new PuzzlePieceConfig { puzzlePieces = [.. Kit.Types] }];
            SceneObject.Spawn(_scene);
            Pieces.Init();
        }

        Puzzle.SetPuzzleData(level);
        Puzzle.LoadPuzzle();
        Puzzle.Show();
        // Show only starts a routine, so the load has to wait until the puzzle has finished
        // appearing before input makes sense.
        StepUntil(() => !Puzzle.PuzzleProcessing);
    }

    /// <summary>Taps each key and lets the board come to rest: U, D, L and R walk, Z undoes and ! resets.</summary>
    protected string Press(string keys)
    {
        foreach (var key in keys)
        {
            Host.Keyboard.Tap(KeyFor(key));
            // Each key waits for rest, so an undo or a reset is not tapped in the middle of the
            // move before it.
            Settle();
        }

        return Board;
    }

    /// <summary>Runs one update cycle, as if a move had just been made.</summary>
    protected string React()
    {
        Grid.MoveComplete(false);
        Settle();
        return Board;
    }

    /// <summary>Waits for rest, and checks what must then be true of any board.</summary>
    protected void Settle()
    {
        // Gives the input or the cycle two frames to begin. Without them the board could still
        // count as at rest and the wait would end before anything had happened.
        Step(2);
        // Pieces without a gate give null here, which passes, so only a player's gate can hold up
        // the wait.
        StepUntil(() => Grid.IsAtRest && !Puzzle.PuzzleProcessing && AllPieces.All(piece => piece.Gate?.IsAtRest != false), 60);
        // The counter is static and shared by all pieces: anything but zero means that a movement
        // was started and never finished or withdrawn.
        Assert.Equal(0, CellAttachmentBase.movements);
        Assert.DoesNotContain(Grid.AllCells, cell => cell.hasAttachmentsMovingToCell);
        foreach (var piece in AllPieces)
        {
            // Being attached to the right cell is not enough; the piece must also have arrived
            // there on screen, within 0.06.
            var offCentre = Vector3.Distance(piece.Transform.Position, piece.GetCell!.Transform.Position);
            Assert.True(offCentre < 0.06f, $"'{piece.Sign}' rests {offCentre} from its cell on {Board}");

            // A bump is never reported complete, so the player may stay marked; nobody waits for the player.
            Assert.False(piece.ApplyingBehaviour && piece.Gate is null, $"'{piece.Sign}' is still applying a rule on {Board}");
        }
    }

    private static SceneObject BuildCell()
    {
        var cell = new SceneObject("cell");
        return cell.With(new GridCell { collider = cell.Add<BoxShape>() });
    }

    private SceneObject BuildPiece(TestType type)
    {
        var piece = new SceneObject($"piece {type.Sign}");
        // Only types with playerMovement get a gate. It stays null for the rest, and Settle relies
        // on that to tell the player from other pieces.
        var gate = !type.playerMovement ? null : piece.Add(new CellAttachmentInputMovement
        {
            _moveInputRef = Kit.Actions["Room"]["move"],
            _moveSpeed = 9,
            _tryMoveToCellOnInputPerformed = true,
            retryHeldInput = true,
            useUndo = true,
            menuIsOpen = Menu,
            useSwipeInput = true,
            swipeInput = piece.Add(new SwipeInput { autoEnable = true, minSwipeTime = 0 }),
        });
        return piece.With(new TestPiece(type, Pieces.PlayerAttached) { Gate = gate });
    }
}
