/*
 * Builds the room's scene: fade, cameras, decor, undo picture, grid, managers and the pull hint.
 * Build makes the grid before the managers and the hint, as both are handed it, and PuzzleManager
 * then ties the grid to the pieces and to the loading of the transition. The parts find one
 * another through shared strings as well as references: the cell pool's tag, and the shot names
 * that the camera controls here and in the pause scene use as ids. With decor switched off the
 * rest is still built.
 */
using Gridlark.Behaviours;
using Gridlark.Content.Audio;
using Gridlark.Content.Decor;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Content.Pieces;
using Gridlark.Effects;
using Gridlark.GameState;
using Gridlark.Player;
using Gridlark.Presentation;
using Gridlark.Puzzles;
using Pooling;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.SceneManagement;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Screens;

/// <summary>The room: its grid, decor and cameras. Every room of a record plays in this one scene.</summary>
internal static class PuzzlesScene
{
    /// <summary>
    /// These two are at once the names of the shots' objects, their ids in the camera manager and
    /// the ids the pause scene asks for, so a change here reaches all three.
    /// </summary>
    public const string PauseShot = "Pause";
    public const string PauseCutShot = "Pause cut";

    /// <summary>
    /// The grid asks for its cells by this id and the pool is tagged with it; the two have to stay
    /// equal for the grid to get its cells.
    /// </summary>
    private const string CellPool = "Cell";

    public static void Build(Scene scene)
    {
        // The fade must hear of a load before the cameras do.
        AddFade(scene);
        AddCameras(scene);
        AddDecor(scene);
        AddUndoLook(scene);

        var grid = AddGrid(scene);
        AddManagers(scene.Add("Room"), grid);
        AddPullHint(scene, grid);
    }

    private static Nuvra2DGridManager AddGrid(Scene scene)
    {
        var root = scene.Add("Grid");
        var grid = root.Add(new Nuvra2DGridManager
        {
            puzzlePieces = [Pieces.Pieces.Catalogue],
            gridParent = root.AddChild("Cells").Transform,
            baseGrid = new() { cellPrefabID = CellPool },
            cellSpacing = 0,
            cellSpaceForDetachment = 0.9f,
            waitForAttachmentsToFinishMoving = true,
            rulesTakeTurns = true,
            maxRoundsPerMove = GridSettings.MostReactions,
            showGridSpeed = 40,
            undoInputReference = Actions.Undo,
            resetUndoStackAfterPuzzleReset = false,
            sfx = root.Add(Sounds.Effect()),
            hasUndoSfx = true,
            undoSFXID = "sfx_puzzle_undo",
        });

        // A mouse has its right button for undo.
        root.Add(new InputDependantEvent
        {
            allowedDeviceType = DeviceType.Touch,
            allowedControlType = ControlType.Pointer_Touch,
            onCorrectInput = { () => grid._allowPointerInputDoubleTapForUndo = true },
            onInCorrectInput = { () => grid._allowPointerInputDoubleTapForUndo = false },
        });
        return grid;
    }

    private static void AddManagers(SceneObject room, Nuvra2DGridManager grid)
    {
        // The pieces manager and the puzzle manager refer to each other, so this one is made
        // without its PuzzleManager, which is set once that exists.
        var pieces = room.Add(new PuzzlePieceManager
        {
            nuvraGrid = grid,
            puzzlePieces = Pieces.Pieces.Catalogue,
            secondaryPuzzlePieces = Pieces.Pieces.Aftermath,
            puzzlePools = [new PoolSO { _tag = CellPool, _prefab = () => new SceneObject(CellPool).With(new Cell()) }],
        });

        // Rooms of up to seven by five stand here, a little in front of the decor; larger ones are pushed back until they fit.
        var depth = room.AddChild("Depth");
        var manager = room.Add(new PuzzleManager
        {
            puzzleGridManager = grid,
            PuzzlePieceManager = pieces,
            gridPosition = depth.AddChild("Grid position").At(0, -0.77f, -1.7f).Transform,
            useQuickRestart = true,
            resetInputActionReference = Actions.Reset,
            _playSfx = room.Add(Sounds.Effect()),
            _loadScene = room.Loads(GameScenes.Transition),
            _unloadScene = room.Unloads(GameScenes.Hud, GameScenes.NowPlaying),
        });
        pieces.PuzzleManager = manager;
        // The scaler sits on "Depth", the parent of the grid position, so its push adds to the
        // fixed offset of -1.7 there instead of replacing it. Rows and columns have their own
        // thresholds: a room of eight columns and five rows is over the column threshold alone.
        depth.Add(new PuzzleGridScaler
        {
            _puzzleManager = manager,
            _rowThreshold = 5,
            _incrementPerRow = 1.7f,
            _columnThreshold = 7,
            _incrementPerColumn = 0.8f,
        });

        // For a vent slide or the end of the game the manager only unloads, so the unload brings on the transition too.
        room.Add(new SceneSOEvents { _sceneSo = GameScenes.NowPlaying, onSceneUnload = { manager._loadScene.LoadNewScene } });

        var fanfare = room.Add(Sounds.Effect("sfx_room_complete"));
        room.Add(new PuzzleGoal { _puzzleManager = manager, _puzzlePieceManager = pieces, goalCompleteEvent = { fanfare.PlayAudio } });
        room.Add<PuzzleExitTypeManager>();
        room.Add<PlayerManager>();
        room.AddChild("Hit tracker").Add<PlayerCharacterHitTracker>();
    }

    private static void AddFade(Scene scene)
    {
        // It covers the HUD but not the pause menu or the transition, and starts dark until the first intro.
        var root = scene.Add("Fade");
        // The depth is the negated midpoint of the two canvas orders, so the fade stays between
        // the HUD and the pause menu if either moves: orders of 10 and 20 would give -15.
        var fade = root.Add(new SceneFading { fadeSpeed = 4.5f, drawDepth = -(CanvasOrders.Hud + CanvasOrders.Pause) / 2 });
        root.Add(new PuzzleFadeManager { _sceneFade = fade, _puzzleIntroFadeDelay = 0.08f });
    }

    private static void AddCameras(Scene scene)
    {
        var camera = scene.AddCamera();
        (camera.Lens, camera.Foreshortening, camera.Setup) = (RoomFrame.Lens, ScreenLooks.FloorForeshortening, ScreenLooks.Room);

        var root = scene.Add("Shots");
        var puzzle = Shot("Puzzle", zoom: 1);
        puzzle.Owner.Add(RoomDecor.CameraPulse(puzzle));
        var (intro, outro) = (CloseShot("Intro", zoom: 1.35f), CloseShot("Outro", zoom: 1.5f));
        var (pause, pauseCut) = (Shot(PauseShot, zoom: 1.12f), Shot(PauseCutShot, zoom: 1.12f));
        // Each shot in this list is registered below under its object's name, the id its controls
        // use; a new shot must be added here to be found by id.
        CameraShot[] shots = [puzzle, intro, outro, pause, pauseCut];

        var director = camera.Owner.Add(new CameraDirector());
        // Blends to the intro and the pause cut have no length, so the picture jumps to them; the
        // rule without a target gives other changes 0.55 seconds.
        director.Blends.Add(new BlendRule(0) { To = intro });
        director.Blends.Add(new BlendRule(0) { To = pauseCut });
        director.Blends.Add(new BlendRule(0.55f));

        root.Add(new VirtualCameraManager
        {
            _brain = director,
            defaultCamera = puzzle.Owner.Name,
            virtualCameras = [.. shots.Select(shot => new VirtualCameraReference(shot.Owner.Name, shot))],
        });
        root.Add(new PuzzleCameraManager
        {
            _puzzleIntroCam = intro,
            _puzzleOutroCam = outro,
            _camControlPuzzle = Control(puzzle),
            _camControlIntro = Control(intro),
            _camControlOutro = Control(outro),
            _doPuzzleIntroSequence = true,
            _doPuzzleOutroSequence = true,
            _introCamHoldTime = 0.8f,
        });

        // Zoom narrows the field of view instead of moving the camera, so the shots share one
        // distance: a field of 27 degrees at zoom 1.35 becomes 20 degrees.
        CameraShot Shot(string name, float zoom) => root.AddChild(name).At(0, 0, -RoomFrame.CameraDistance).Inactive()
            .With(new ShakeListener())
            .Add(new CameraShot { Lens = RoomFrame.Lens with { FieldOfView = RoomFrame.Lens.FieldOfView / zoom } });

        // The limits keep the edge of the decor out of sight on the widest and the tallest screens.
        CameraShot CloseShot(string name, float zoom)
        {
            // A close shot is an ordinary shot that also follows, within limits of 1.7 units to
            // either side and 1.1 up and down.
            var shot = Shot(name, zoom);
            shot.FollowOffset = new Vector3(0, 0.5f, -RoomFrame.CameraDistance);
            shot.FollowLimits = Rect.FromCorners(new Vector2(-1.7f, -1.1f), new Vector2(1.7f, 1.1f));
            shot.FollowLag = 0.25f;
            return shot;
        }

        VirtualCameraControl Control(CameraShot shot) => root.Add(new VirtualCameraControl { cameraID = shot.Owner.Name });
    }

    private static void AddDecor(Scene scene)
    {
        var root = scene.Add("Decor");
        // The foregrounds of the different rooms share this parent, so that one mover shifts them,
        // whichever room is active.
        var foreground = root.AddChild("Foreground");
        foreground.Add(new PuzzleForegroundMover
        {
            _moveToTarget = foreground.Add(new MoveToTarget
            {
                _moveType = MoveToTarget.MoveType.SmoothDamp,
                _targetType = MoveToTarget.MoveTarget.LocalVector,
            }),
            _targetPos_Exit = new Vector3(0, -4.5f, 0),
            _smoothDampSpeed_Exit = 0.3f,
            _enterDelay = 0.7f,
        });

        if (Boot.Options.ShowsDecor)
            root.AddChild(CameoCast.InRooms(GameManager.SelectedWorld.Puzzles));

        // With decor off the list is empty and the selector gets no rooms. Otherwise each type
        // gets two entries, one for the room and one for its foreground, both built up front and
        // left inactive until they are selected.
        RoomTypes[] types = Boot.Options.ShowsDecor ? Enum.GetValues<RoomTypes>() : [];
        root.Add(new PuzzleRoomSelector
        {
            _rooms =
            [
                .. types.Select(type => new PuzzleRoomDict(type, root.AddChild(RoomDecor.Build(type).Inactive()))),
                .. types.Select(type => new PuzzleRoomDict(type, foreground.AddChild(RoomDecor.Foreground(type).Inactive()))),
            ],
        });
    }

    private static void AddUndoLook(Scene scene)
    {
        var root = scene.Add("Undo look");
        // The volume starts inactive and at zero weight, so the rewind look does not show before
        // an undo.
        var volume = root.AddChild("Rewind").Inactive().With(new PostVolume { Profile = ScreenLooks.Rewind, Weight = 0 });
        root.Add(new CameraRenderTextureSetup { undoObject = volume, rendererData = ScreenLooks.Room });

        // It starts at full strength and holds, so that a run of undos is one steady picture and not a flicker.
        root.Add(new UndoController { _undoFXDuration = 0.36f, _undoFXCurve = Curve.Straight((0, 1), (0.6f, 1), (1, 0)) });
    }

    private static void AddPullHint(Scene scene, Nuvra2DGridManager grid)
    {
        // One order below the HUD, so that the hint is drawn under it where they overlap.
        var screen = scene.Add(Panels.Screen("Hints", CanvasOrders.Hud - 1));
        var panel = screen.Panel("Pull", takesFocus: false);
        panel.Owner.Hint(Actions.Select, "hint.pull").Pin(Anchor.LowerCenter, 0, 40);
        screen.Add(new PuzzleUI { panel = panel, key = PuzzleUIManager.UIKey.Space, showInOneLevel = true });
        screen.Add(new PuzzleUIManager { _grid = grid, pullBehaviour = Rules.Pull });
    }
}
