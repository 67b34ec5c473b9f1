/*
 * Builds the screen where a puzzle is picked from a row of records, with the skate room to one
 * side. Build makes the LevelRecordManager first and passes it to everything else, since the
 * exits, arrows, prompts and panels all call it or are called by it. AddCarousel gives it the
 * records, their places and the cameras. AddExits wires the ways out and AddInterface fills in the
 * panels and arrows that the manager still lacks. From then on its events move the screen between
 * the row, the track list and the skate room.
 */
using Gridlark.Behaviours;
using Gridlark.Content.Audio;
using Gridlark.Content.Carousel;
using Gridlark.Content.Decor;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.Content.Screens;

/// <summary>The record carousel, and the skate room beside it. Places are pixels of the <see cref="RoomFrame"/>.</summary>
internal static class LevelSelectScene
{
    /// <summary>
    /// Pixels between the middles of neighbouring records. The arrows in AddInterface are placed
    /// from it too.
    /// </summary>
    private const float RowPitch = 178;
    private const float RowScale = 0.28f;

    public static void Build(Scene scene)
    {
        var world = GameManager.SelectedWorld;
        scene.Add(Turntable.Build(world.Puzzles));
        var skateRoom = scene.Add(SkateRoom.Build(world.Puzzles));

        // The row shows the records of the first chapter, while the turntable and the skate room
        // get all the world's puzzles.
        var carousel = AddCarousel(scene, [.. world.Chapters[0].Records]);
        // The room is switched on before its panel opens, so there is something to see behind the
        // panel.
        var opener = carousel.Owner.Add(new CheckOpenSkateRoom
        {
            _levelRecordManager = carousel,
            OnOpenSkateRoom = { () => skateRoom.SetActive(true), carousel.OpenSkateboardPanel },
        });

        // AddExits runs first, as an argument, because the back prompts need the manager it
        // returns.
        AddInterface(scene, carousel, opener, AddExits(carousel));
        scene.Add("Chapter").Add(new ChapterManager { _levelRecordManager = carousel });
    }

    private static LevelRecordManager AddCarousel(Scene scene, GamePuzzleNode[] nodes)
    {
        var (front, skate) = AddCameras(scene);
        var stand = scene.Add("Records");
        var backdrops = scene.Add("Backdrops");
        LevelRecord[] records = [.. nodes.Select(RecordTemplate.Build)];
        // The last argument is the distance from the middle of the row, in records: five give -2
        // to 2, four give -1.5 to 1.5. Dividing by 2f keeps the half.
        Transform[] row = [.. records.Select((record, k) => AddSlot(stand, record, k - (records.Length - 1) / 2f))];

        var root = scene.Add("Carousel");
        // Records, rest targets, passed targets and backdrops are all made from the nodes in the
        // same order, so one index means one record in each of them. Adding, dropping or sorting
        // entries in one alone would pair records with the wrong place or backdrop.
        return root.Add(new LevelRecordManager
        {
            _playSfx = root.Add(Sounds.Effect()),
            _showRecordsAtCreation = true,
            upPressed = Actions.Up,
            downPressed = Actions.Down,
            leftPressed = Actions.Left,
            rightPressed = Actions.Right,
            selectPressed = Actions.Select,
            backPressed = Actions.Back,
            clickPressed = Actions.Release,
            raycastRecordLayer = LayerSet.Of(InputHub.PointerLayer),
            _levelNavMaxInterval = 0.3f,
            _levelNavMinInterval = 0.06f,
            _timeToReachMinInterval = 0.6f,
            _records = records,
            _restTargets = row,
            _passedTargets = [.. records.Select(_ => Target(stand, "passed", -300, 760, tilt: 25, RowScale))],
            _selectedTarget = Target(stand, "selected", 806, 492, tilt: 3, scale: 1.06f),
            _flippedTarget = Target(stand, "flipped", 830, 520, tilt: -1.2f, scale: 1.62f),
            _levelRoomObjs = [.. nodes.Select(node => backdrops.AddChild(Turntable.Backdrop(RecordTemplate.ArtOf(node), Colour.White)))],
            _mysteryRoomObj = backdrops.AddChild(Turntable.Backdrop("main", Colour.Hex("#38404c"))),
            _defaultCam = front,
            _skateboardCam = skate,
        });
    }

    /// <summary>A record's place in the row, which follows the turntable's edge. It is marked while the record is out.</summary>
    private static Transform AddSlot(SceneObject stand, LevelRecord record, float fromMiddle)
    {
        // The row bends and leans with the square and the sign of the distance. Two places right
        // of the middle gives x 1316, y 899 and a tilt of -3.2, and the middle itself stays at
        // 960, 915 with no tilt.
        var (x, y, tilt) = (960 + fromMiddle * RowPitch, 915 - fromMiddle * fromMiddle * 4, fromMiddle * -1.6f);
        var mark = stand.AddChild("mark").AtPixel(x, y).Tilted(tilt).Inactive()
            .With(new SpriteView { Sprite = Sprites.Get("records/sleeve-parts/slot"), SortingLayer = SortingLayers.Floor });

        record.onSelected.Add(() => mark.SetActive(true));
        record.onDeselected.Add(() => mark.SetActive(false));
        stand.AddChild(record.Owner);
        // The target is the record's sibling and not its child, so it stays in the row while the
        // record travels away and can be returned to.
        return Target(stand, "rest", x, y, tilt, RowScale);
    }

    /// <summary>
    /// An empty object that only carries a position, tilt and scale for a record to move to.
    /// </summary>
    private static Transform Target(SceneObject stand, string name, float x, float y, float tilt, float scale) =>
        stand.AddChild(name).AtPixel(x, y).Tilted(tilt).Scaled(scale).Transform;

    /// <summary>
    /// Returns the controls for the row and the skate room. The track list's control goes only to
    /// the LevelSelectCameraController made here.
    /// </summary>
    private static (VirtualCameraControl Front, VirtualCameraControl Skate) AddCameras(Scene scene)
    {
        var camera = scene.AddCamera();
        camera.Lens = RoomFrame.Lens;
        var director = camera.Owner.Add(new CameraDirector());
        director.DefaultBlend = new BlendRule(0.4f) { Curve = Ease.OutCubic };

        var root = scene.Add("Shots");
        // The later code takes these by index: 0 is the row, 1 the track list, 2 the skate room.
        // The object names serve as camera ids, so they must stay distinct.
        CameraShot[] shots = [Shot("Records", 0, 0), Shot("Track list", 0, 0.6f), Shot("Skate room", -SkateRoom.Distance, 0)];
        root.Add(new VirtualCameraManager
        {
            _brain = director,
            defaultCamera = shots[0].Owner.Name,
            virtualCameras = [.. shots.Select(shot => new VirtualCameraReference(shot.Owner.Name, shot))],
        });

        // Each record is a floor further down, so the camera dips at every step and floats back.
        shots[0].Follow = root.AddChild("Dip")
            .With(new LevelSelectCamera { _nextRecordYPos = -0.16f, _previousRecordYPos = 0.16f })
            .With(new MoveToTarget
            {
                _moveType = MoveToTarget.MoveType.SmoothDamp,
                _targetType = MoveToTarget.MoveTarget.LocalZero,
                _smoothDampSpeed = 0.18f,
            })
            .Transform;
        (shots[0].FollowOffset, shots[0].FollowLag) = (shots[0].Transform.LocalPosition, 0.07f);

        // Each control takes its id from the shot's object, the same name the manager's references
        // use, so renaming a shot above keeps the two in step.
        var controls = Array.ConvertAll(shots, shot => root.Add(new VirtualCameraControl { cameraID = shot.Owner.Name }));
        root.Add(new LevelSelectCameraController { _cc_Default = controls[0], _cc_Selected = controls[1] });
        return (controls[0], controls[2]);

        // A larger closer moves the shot nearer to the frame: the track list stands 0.6 nearer
        // than the row. Shots start inactive.
        CameraShot Shot(string name, float x, float closer) =>
            root.AddChild(name).At(x, 0, closer - RoomFrame.CameraDistance).Inactive().Add(new CameraShot { Lens = RoomFrame.Lens });
    }

    private static LevelSelectBackManager AddExits(LevelRecordManager carousel)
    {
        var root = carousel.Owner;
        // There may be no current record, and then the animation is skipped.
        carousel.loadingPuzzles.Add(() => carousel.CurrentRecord?.targetAnimation.SetTrigger(RecordGraphs.Play));
        carousel.event_LevelSelected.Add(root.Travels(GameScenes.Puzzles, GameScenes.LevelSelect).LoadNewScene);

        // Back has two outcomes: with a record flipped the carousel handles it and the player
        // stays, otherwise a sound plays and the main menu is loaded.
        var back = root.Add(new LevelSelectBackManager
        {
            _levelRecordManager = carousel,
            _event_BackRecordFlipped = { carousel.BackPressedOnperformed },
            _event_BackDefault =
            {
                root.Add(Sounds.Effect("sfx_ui_back")).PlayAudio,
                root.Leaves(GameScenes.MainMenu, GameScenes.LevelSelect).LoadNewScene,
            },
        });

        // One listener serves every panel's prompt, so that one press goes back one step.
        root.Add(new InputListener
        {
            m_ActionsReference = carousel.backPressed,
            listenForInputOnStart = true,
            autoRemoveListenerOnInputComplete = false,
            onInputStart = { back.Back },
        });

        return back;
    }

    private static void AddInterface(Scene scene, LevelRecordManager carousel, CheckOpenSkateRoom opener, LevelSelectBackManager back)
    {
        var screen = scene.Add(Panels.Screen("Level select"));

        carousel._levelSelectPanel = screen.Panel("Records", Entrance.Fade, takesFocus: false).ShownAtStart();
        var row = carousel._levelSelectPanel.Owner;
        row.Heading("select.title", size: 90).Pin(Anchor.MiddleCenter, 0, 432);

        // One place past the last record, less 30 pixels. With five records that is 3 * 178 - 30 =
        // 504, while the last record's middle is at 356.
        var arrowX = (carousel._records.Length + 1) / 2f * RowPitch - 30;
        carousel._arrowPrevious = Arrow("Previous record", MoveDirection.Left, carousel.PreviousRecord);
        carousel._arrowNext = Arrow("Next record", MoveDirection.Right, carousel.NextRecord);

        // Directions are crossed on purpose: dragging left pulls the next record in. The carousel
        // takes a release as a click, and a swipe ends in one too, so a swipe also calls
        // CancelClick.
        var swipes = InputHub.AddSwipes(row, indicated: false);
        swipes.swipeAll.Add(carousel.CancelClick);
        swipes.swipeLeft.Add(carousel.NextRecord);
        swipes.swipeRight.Add(carousel.PreviousRecord);

        var prompts = row.PromptBar();
        prompts.Prompt(Actions.Scene, "select.skate", opener.CheckOpenSkateRoomEvent);
        // The carousel has the select action as selectPressed, so this prompt must not listen as
        // well, or one press would be heard twice.
        prompts.Prompt(Actions.Select, "ui.select", carousel.SelectRecord, listens: false);
        AddBack(prompts);

        var tracks = screen.Panel("Track list", Entrance.Fade, takesFocus: false);
        // These two lists mirror each other, so one panel is up at a time. They are assigned, not
        // added to, so a handler put there earlier would be dropped.
        carousel.event_RecordFlippedToLevelSelect = [carousel._levelSelectPanel.Hide, tracks.Show];
        carousel.event_RecordFlippedBack = [tracks.Hide, carousel._levelSelectPanel.Show];
        prompts = tracks.Owner.PromptBar();
        prompts.Prompt(Actions.Select, "select.play", carousel.SelectRecord, listens: false);
        AddBack(prompts);

        carousel._skateboardPanel = SkateRoom.AddPanel(screen);
        AddBack(carousel._skateboardPanel.Owner.PromptBar());

        // The direction's x is -1 or 1, which mirrors the two arrows about the middle.
        SceneObject Arrow(string name, MoveDirection direction, Action step) =>
            row.Arrow(name, direction, step).Owner.Pin(Anchor.MiddleCenter, direction.ToVector().X * arrowX, -335);

        void AddBack(SceneObject bar) => bar.Prompt(carousel.backPressed, "ui.back", back.Back, listens: false).GoingBack();
    }
}
