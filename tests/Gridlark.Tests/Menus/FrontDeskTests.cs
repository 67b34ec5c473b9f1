/*
 * Walks through the title street, the main menu desk and the screens behind it, mostly by
 * launching a bare game, opening a scene and pressing real keys, pad buttons or the mouse.
 * GameDriver opens scenes and waits for a game state, while InterfaceDriver finds, selects and
 * presses controls by name for one kind of device. A few tests skip the screens and spawn a single
 * component, such as the code listener, to call it directly. Time moves when a test runs or steps
 * the world or waits on a driver, so the pauses between presses are part of what is tested.
 */
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.Content.Input;
using Gridlark.Developer;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Menus;
using Gridlark.Puzzles;
using Gridlark.Social;
using Gridlark.Tests.Input;
using Gridlark.UI;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Touring.Stops;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Menus;

public sealed class FrontDeskTests : WorldTest
{
    /// <summary>
    /// A code of 0 stands for the switch-on event, 1 for the code-entered event and -1 for neither.
    /// UUDDLRLRAB gives -1 because its last two inputs are swapped, and URD because it is one
    /// short.
    /// </summary>
    [Theory]
    [InlineData("UUDDLRLRBA", 0)]
    [InlineData("ABLLUUDDLRLRBA", 0)] // only the tail counts
    [InlineData("URDL", 1)]
    [InlineData("DDURDL", 1)]
    [InlineData("UUDDLRLRAB", -1)]
    [InlineData("URD", -1)]
    public void TheMachineHearsACodeAtTheEndOfWhateverWasPressed(string inputs, int code)
    {
        var listener = Listener();
        var matched = -1;
        listener._event_OnATMSwitchOn.Add(() => matched = 0);
        listener._event_OnCodeEntered.Add(() => matched = 1);

        foreach (var input in inputs)
            listener.OnInputPerformed(Input(input));

        Assert.Equal(code, matched);
        // The history is capped at the length of the longer code, so the fourteen inputs of the
        // second case cannot all be kept.
        Assert.InRange(listener.InputHistory.Count, 0, KonamiCode.KonamiCodeList.Length);
        // This flag is read from the type and not from the listener, so a case relies on it being
        // false when it starts.
        Assert.Equal(code == 1, KonamiCode.SecretCodeUnlocked);
    }

    [Fact]
    public void OutsideTheSecretsScreenNothingIsHeardAndLeavingForgets()
    {
        var listener = Listener();
        // This one is heard, as Listener sets the state to Secrets, so there is something to
        // forget by the end.
        listener.OnInputPerformed(KonamiCode.InputTypes.Up);
        Game.CurrentStateType = MainMenu;
        listener.OnInputPerformed(KonamiCode.InputTypes.Up);
        listener.DisableKonami();

        Assert.Empty(listener.InputHistory);
    }

    [Theory]
    [InlineData(true, Secrets)] // the B after the dance is part of the code
    [InlineData(false, MainMenu)]
    public void OnAPadTheBOfTheCodeDoesNotLeaveTheMachine(bool danced, Game.GameStateType after)
    {
        // The eight directions are the start of the ten-input code. After them East counts as its
        // ninth input, B, and the machine stays open; without them it is the ordinary way back.
        var game = AtTheMachine();
        var pad = Host.PlugInGamepad();
        if (danced)
            pad.Tap(PadButton.Up, PadButton.Up, PadButton.Down, PadButton.Down, PadButton.Left, PadButton.Right, PadButton.Left, PadButton.Right);

        pad.Tap(PadButton.East);
        // Half a second gives the way back time to happen, so that staying in Secrets means
        // something.
        Run(0.5f);

        Assert.Equal(after, Game.CurrentStateType);
        if (danced)
        {
            // South is the A that completes the code. With nothing left to finish, the next East
            // leaves the machine.
            pad.Tap(PadButton.South);
            Assert.True(Earned("cashpoint"));
            Run(4); // while its badge is announced
            pad.Tap(PadButton.East);
            game.WaitFor(MainMenu);
        }
    }

    [Fact]
    public void TheCountHasTheSecretRoomsFoundAndTheCodes()
    {
        var game = GameDriver.LaunchBare(Host);
        var secret = GameManager.SelectedWorld.Puzzles.Where(room => room.PuzzleRoomType == Puzzles.GamePuzzleData.RoomTypes.SecretParty).ToArray();
        // The slice throws if the world has fewer than two secret rooms, so the count below can
        // rely on two completed ones.
        foreach (var room in secret[..2])
        {
            room.UnlockPuzzle();
            room.CompletePuzzle(new(completedInEditor: false, autoComplete: true, moveCount: 9));
        }

        game.Open(GameScenes.MainMenu).Open(GameScenes.Secrets).WaitFor(Secrets);
        Host.Keyboard.Tap(FrontDeskStop.WakeUp);
        Run(1);

        var count = Scenes.Find<SecretsFound>()!;
        // Two rooms and the one code entered make 3. The total adds both codes to the rooms, so
        // five secret rooms would read 3/7.
        Assert.Equal((3, secret.Length + 2), (count.Found, count.Total));
        Assert.Equal($"3/{secret.Length + 2}", count.secretsText.Text);
    }

    [Fact]
    public void TheZineButtonWaitsForItsPin()
    {
        // The desk is opened before the machine, so the missing button is down to the PIN and not
        // to a desk that was never loaded.
        var game = AtTheMachine();
        Assert.Null(InterfaceDriver.Find("menu.zine"));

        // The zine's key comes before the PIN on purpose: a press made at the machine must not be
        // remembered and open the zine once the desk is back.
        Host.Keyboard.Tap(Key.Z);
        Host.Keyboard.Tap(FrontDeskStop.Pin);
        Run(4);
        new InterfaceDriver(Host, DrivenBy.Keyboard).Cancel();
        game.WaitFor(MainMenu);
        Assert.False(GameScenes.Zine.SceneIsLoaded); // the zine's key was pressed at the machine

        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        player.Await("menu.zine");
        player.Press("menu.quit");
        player.Await("ui.no");
        Host.Keyboard.Tap(Key.Z);
        Run(1);
        Assert.False(GameScenes.Zine.SceneIsLoaded); // the question over the desk still wants its answer

        // Answering no takes the question away, and the same key that was ignored a moment ago now
        // opens the zine.
        player.Press("ui.no");
        player.Await("menu.zine");
        Host.Keyboard.Tap(Key.Z);
        game.WaitFor(Zine);
    }

    [Fact]
    public void OnTheStreetAKeyCountsOnlyAfterAMomentAndGoesInOnce()
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.Title);
        var opened = 0;
        // Counts loads of the desk by scene name, since a second load would not show in the game
        // state.
        Scenes.Loaded += scene => opened += scene.Name == GameScenes.MainMenu.sceneName ? 1 : 0;
        var street = Scenes.Find<TitleScreenManager>()!;

        // At 0.2 s a key is still ignored. The next one comes at about 0.6 s and is accepted.
        Host.Keyboard.Tap(Key.Space);
        Run(0.2f);
        Assert.False(street.gameStarting);

        Run(0.4f);
        Host.Keyboard.Tap(Key.Space);
        // The pad's press follows the key with no time run in between by the test, so two devices
        // ask to go in almost together.
        Host.PlugInGamepad().Tap(PadButton.South);
        game.WaitFor(MainMenu);
        // Another second lets a second load, had one been started, reach the counter.
        Run(1);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void GoingInTheStreetOnlyFadesAwayWhileTheDeskOpensAndTheStreetCloses()
    {
        GameDriver.LaunchBare(Host).Open(GameScenes.Title);
        Run(2); // the street has faded in
        // The audio holder is fetched before the key is pressed, because the street's scene closes
        // during the loop and could no longer be searched for it.
        var street = Scenes.Find<TitleScreenManager>()!.ambienceSFX!.GetAudioHolder()!;

        // From the key, so that the desk's first frame and the street's close both fall inside.
        Host.Keyboard.Tap(Key.Space);
        List<float> levels = [];
        // The cap of 300 steps, 5 s at 60 a second, ends the loop if the sound never stops; the
        // assertion on IsPlaying then reports it.
        while (street.source.IsPlaying && levels.Count < 5 * 60)
        {
            Step();
            levels.Add(street.source.Volume);
        }

        Assert.Equal((true, false), (GameScenes.MainMenu.SceneIsLoaded, GameScenes.Title.SceneIsLoaded));
        Assert.False(street.source.IsPlaying, "the street was still heard 5 s after the key");
        // Pairs each level with the next and keeps the largest rise with its index. Levels 0.5,
        // 0.4, 0.42 give -0.1 and 0.02, so the result is 0.02 at index 1, and levels[2] is the
        // level it rose to. Max throws on an empty sequence, so at least two levels are needed.
        var (rise, at) = levels.Zip(levels.Skip(1), (before, after) => after - before).Select((rise, at) => (rise, at)).Max();
        // A fade out may hold or fall; the 0.005 leaves room for tiny steps that are not a real
        // rise.
        Assert.True(rise <= 0.005f, $"the street rose by {rise:F3} to {levels[at + 1]:F3}, {at + 1} frames after the key");
    }

    [Fact]
    public void TheShutterIsUpWhileTheWayInIsSelectedAndHeldWhileTheCashMachineIsOpen()
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        var player = new InterfaceDriver(Host, DrivenBy.Gamepad);
        var shutter = Scenes.Find<BoothShutter>()!;
        player.GoTo("menu.play");
        Assert.True(shutter.ShutterOpen);
        player.GoTo("menu.secrets");
        Assert.False(shutter.ShutterOpen);

        player.Press("menu.secrets");
        game.WaitFor(Secrets);
        Assert.False(shutter.ShutterCanAnimate);
        // Asking for an open shutter has no effect while it may not animate, which is how it is
        // held during the visit to the machine.
        shutter.SetShutterOpen(true);
        Assert.False(shutter.ShutterOpen);

        player.Cancel();
        game.WaitFor(MainMenu);
        Assert.True(shutter.ShutterCanAnimate);
        // Selecting the way in again proves that the hold has ended and the shutter still follows
        // the selection.
        player.GoTo("menu.play");
        Assert.True(shutter.ShutterOpen);
    }

    [Fact]
    public void TheHostSaysEightLinesInEveryLanguageBeforeRepeatingOne()
    {
        GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        new InterfaceDriver(Host, DrivenBy.Keyboard).GoTo("menu.play");
        var host = Scenes.Find<Gridlark.Menus.Host>()!;
        var words = Scenes.Find<HostLines>()!.label.Require<TextLabel>();

        Assert.Equal(12, Locales.Available.Count);
        foreach (Locale locale in Locales.Available)
        {
            Locales.Selected = locale;
            // Spreading into an array runs the nine triggers once. A lazy query would make the
            // host speak again in each assertion and shift the lines.
            string[] said = [.. Enumerable.Range(0, 9).Select(_ =>
            {
                host.TriggerHostSpeech();
                return words.Text;
            })];

            // The ninth line equals the first, so the eight are gone through before the round
            // starts again. A text beginning with menu.host would be a key and not words.
            Assert.Equal(8, said[..8].Distinct().Count());
            Assert.Equal(said[0], said[8]);
            Assert.DoesNotContain(said, text => text.StartsWith("menu.host", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void TheDevelopersButtonOpensAndFinishesEveryRoomOfEveryChapter()
    {
        // Two chapters, one of them with two rooms in a single record, so stopping at the first
        // chapter or at a record's first room would fail.
        GamePuzzleData[][] records = [[new() { _puzzleID = "a" }, new() { _puzzleID = "b" }], [new() { _puzzleID = "c" }]];
        var world = new ChapterGroup { _worldID = GameDriver.WorldId, _chapters = [.. records.Select(Chapter)] };
        GameDriver.LaunchBare(Host, world);
        var button = SceneObject.Spawn(new SceneObject("Unlock").With(new AnchoredRect()).With(new PushButton())).Add<NuvraUIButton>();
        Spawn(new DeveloperUnlockWorld { chapterGroup = world, btn = button });
        // The spawned components get one step before the button is clicked.
        Step();

        button.Btn.Clicked.Invoke();

        // Completion is checked twice, on each room and then on the record that holds the rooms,
        // because both keep their own answer.
        Assert.All(records.SelectMany(rooms => rooms), room => Assert.True(room is { IsPuzzleUnlocked: true, IsPuzzleComplete: true }, room.PuzzleID));
        Assert.All(world.Chapters.SelectMany(chapter => chapter.Records), record => Assert.True(record.puzzleData.isCompleted));

        static ChapterGraph Chapter(GamePuzzleData[] rooms)
        {
            var chapter = new ChapterGraph();
            chapter.Add(new GamePuzzleNode { RecordName = rooms[0].PuzzleID, puzzleData = new(rooms) });
            return chapter;
        }
    }

    [Theory]
    [InlineData(DrivenBy.Keyboard)]
    [InlineData(DrivenBy.Mouse)]
    [InlineData(DrivenBy.Gamepad)]
    public void EveryScreenIsReachedFromTheStreetAndLeadsBackWithTheSelectionInSight(DrivenBy device)
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.Title);
        var player = new InterfaceDriver(Host, device);
        // The street ignores presses in its first moments, so a second passes before the way in is
        // tried.
        Run(1);
        if (device == DrivenBy.Mouse)
            Host.Mouse.Click(new Vector2(960, 540));
        else if (device == DrivenBy.Gamepad)
            Host.PlugInGamepad().Tap(PadButton.South);
        else
            Host.Keyboard.Tap(Key.Space);

        game.WaitFor(MainMenu);
        // The machine has to come first: EnterCodes enters the PIN there, and the desk has no zine
        // button until that is done.
        Visit("menu.secrets", Secrets, () => EnterCodes(device, player));
        Visit("menu.zine", Zine, () => player.Press("Next page"));
        Visit("menu.team", MainMenuCredits, () => player.Press("team.skater"));

        // Goes in by the button, does something there, leaves by the device's own way and selects
        // the button again. The half second lets the highlight fade in, and an alpha of 1 means
        // that nothing above it in the scene is hiding it.
        void Visit(string button, Game.GameStateType state, Action there)
        {
            player.Press(button);
            game.WaitFor(state);
            there();
            if (device == DrivenBy.Mouse)
                player.Press("ui.back");
            else
                player.Cancel();

            game.WaitFor(MainMenu);
            player.GoTo(button);
            Run(0.5f);
            var lit = Focus.Selected!.Require<ControlLook>().lit!;
            Assert.Equal(1, FadeGroup.AlphaOf(lit.Owner));
        }
    }

    /// <summary>
    /// Each of these controls means more than one thing, and a quick press of one, its release in the same report, goes one step.
    /// A place is a state, and on the street, under the quit question or on the carousel, what the player is at there.
    /// </summary>
    [Theory]
    [InlineData("street", "Escape", "TitleScreen > TitleScreen quitting")] // one of any key too, which goes in
    [InlineData("street", "pad east", "TitleScreen > MainMenu")]
    [InlineData("desk", "pad east", "MainMenu > TitleScreen")] // on the street, a key to go in
    [InlineData("desk", "right click", "MainMenu > TitleScreen")]
    [InlineData("desk", "Backspace", "MainMenu > TitleScreen")]
    [InlineData("desk", "Escape", "MainMenu > TitleScreen")] // on the street, quit
    [InlineData("question", "pad east", "MainMenu question > MainMenu")] // the question's no, and the desk's back
    [InlineData("question", "right click", "MainMenu question > MainMenu")]
    [InlineData("question", "Backspace", "MainMenu question > MainMenu")]
    [InlineData("question", "Escape", "MainMenu question > MainMenu")]
    [InlineData("settings", "pad east", "Settings > MainMenu")]
    [InlineData("settings", "right click", "Settings > MainMenu")]
    [InlineData("machine", "pad east", "Secrets > MainMenu")] // the B of the codes
    [InlineData("machine", "Escape", "Secrets > MainMenu")]
    [InlineData("zine", "Backspace", "Zine > MainMenu")]
    [InlineData("team", "right click", "MainMenuCredits > MainMenu")]
    [InlineData("records", "pad east", "LevelSelect > MainMenu")]
    [InlineData("records", "right click", "LevelSelect > MainMenu")]
    [InlineData("tracks", "pad east", "LevelSelect tracks > LevelSelect")] // the record's way back, and the carousel's way out
    [InlineData("tracks", "right click", "LevelSelect tracks > LevelSelect")]
    [InlineData("tracks", "Backspace", "LevelSelect tracks > LevelSelect")]
    [InlineData("tracks", "Escape", "LevelSelect tracks > LevelSelect")]
    public void AQuickPressOfAControlWithTwoMeaningsGoesOneStep(string screen, string control, string path)
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.Title);
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        Run(1);
        // The other places all lie beyond the desk, so the street is left first for them.
        if (screen != "street")
        {
            Host.Keyboard.Tap(Key.Space);
            game.WaitFor(MainMenu);
            player.Await("menu.play");
        }

        // The zine button appears after the PIN, so this case visits the machine and comes back
        // before it can press it.
        if (screen == "zine")
        {
            player.Press("menu.secrets");
            game.WaitFor(Secrets);
            Host.Keyboard.Tap([.. FrontDeskStop.WakeUp, .. FrontDeskStop.Pin]);
            Run(4);
            player.Cancel();
            game.WaitFor(MainMenu);
        }

        // Street and desk fall to the last arm: there is no button to press, and waiting for the
        // state the game is already in changes nothing.
        var (button, state) = screen switch
        {
            "question" => ("menu.quit", MainMenu),
            "settings" => ("menu.settings", Game.GameStateType.Settings),
            "machine" => ("menu.secrets", Secrets),
            "zine" => ("menu.zine", Zine),
            "team" => ("menu.team", MainMenuCredits),
            "records" or "tracks" => ("menu.play", Game.GameStateType.LevelSelect),
            _ => (null, Game.CurrentStateType),
        };
        if (button is not null)
            player.Press(button);

        game.WaitFor(state);
        Run(1);
        var carousel = Scenes.Find<LevelRecordManager>();
        if (carousel is not null)
        {
            // The pattern also fails on null, so this waits both for a current record to exist and
            // for it to stand still.
            StepUntil(() => carousel.CurrentRecord is { moving: false });
            // Enter is tapped again every quarter second until the record has turned over, so a
            // tap that was not heard does not stall the test.
            while (screen == "tracks" && !carousel.RecordCurrentlyFlipped)
            {
                Host.Keyboard.Tap(Key.Enter);
                Run(0.25f);
            }

            // The press under test must not land during the flip, so the record has to come to
            // rest first.
            StepUntil(() => !carousel.CurrentRecord!.moving);
        }

        // The path joins the places seen with an arrow, starting from the one before the press. A
        // press that went two steps would add a third place and fail.
        Assert.Equal(path, new QuickPresses(Host).PressAndFollow(control, Place));

        // The order matters: a request to quit outranks an open question, and a question outranks
        // a turned record, so one place gets one name.
        static string Place() => Game.CurrentStateType + (
            World.Current.QuitRequested ? " quitting"
            : InterfaceDriver.Find("ui.no") is not null ? " question"
            : Scenes.Find<LevelRecordManager>() is { RecordCurrentlyFlipped: true } ? " tracks"
            : "");
    }

    [Fact]
    public void TheDeskKeepsItsSelectionInSightAsTheDeviceChanges()
    {
        GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        Run(3); // a mouse that moves in the first moments is not yet heard
        new InterfaceDriver(Host, DrivenBy.Keyboard).GoTo("menu.team");
        new InterfaceDriver(Host, DrivenBy.Mouse).GoTo("menu.settings");
        InSight("menu.settings");

        Host.Mouse.MoveTo(new Vector2(1500, 900)); // off the buttons, onto the booth
        InSight("menu.settings");
        // The pad and then the keyboard continue from the selection the mouse left behind: down
        // from settings is secrets, and down from there is team.
        new InterfaceDriver(Host, DrivenBy.Gamepad).Move(MoveDirection.Down);
        InSight("menu.secrets");
        new InterfaceDriver(Host, DrivenBy.Keyboard).Move(MoveDirection.Down);
        InSight("menu.team");

        void InSight(string button)
        {
            Run(0.5f);
            // With nothing selected, the null-conditional makes this a failed comparison that
            // shows the expected name, not an exception.
            Assert.Equal(button, Focus.Selected?.Name);
            Assert.Equal(1, FadeGroup.AlphaOf(Focus.Selected!.Require<ControlLook>().lit!.Owner));
        }
    }

    [Fact]
    public void TheDeskKeepsItsOwnFramingWhenARoomIsLeftForIt()
    {
        var room = RoomFile.Parse("id: first\nname: first\nroom: Room0\n\n---\n@X");
        var game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(room.ToPuzzle())).Open(GameScenes.Title);
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        Run(1);
        Host.Keyboard.Tap(Key.Space);
        game.WaitFor(MainMenu);
        Run(1);
        // The framing is recorded a second after arriving, as the reference for the return from
        // the room.
        var framing = Framing();

        // The pause menu's shot, closer in than the room's, is live as the desk opens behind the loading screen.
        player.Press("menu.play");
        game.WaitFor(Game.GameStateType.LevelSelect);
        Run(20);
        // The first Enter turns the record over and the second, a second later, goes into its
        // room.
        Host.Keyboard.Tap(Key.Enter);
        Run(1);
        Host.Keyboard.Tap(Key.Enter);
        // The full name is needed: inside this namespace a plain Puzzles finds the namespace
        // Gridlark.Puzzles before the enum member from the static using.
        game.WaitFor(Game.GameStateType.Puzzles);
        // The room is left to settle before Escape, so that the pause menu is asked for once play
        // has begun.
        new RoomDriver(game, room).Settle();
        Host.Keyboard.Tap(Key.Escape);
        game.WaitFor(InGameMenu);
        player.Press("pause.menu");
        game.WaitFor(MainMenu);
        Run(2);

        Assert.Equal(framing, Framing());

        // Returns position and lens as one value, so a single comparison covers both and a changed
        // zoom fails as well as a moved camera.
        static (Vector3 Position, Lens Lens) Framing() => (ViewCamera.Main!.Transform.Position, ViewCamera.Main.Lens);
    }

    [Fact]
    public void OnTheDesktopThePlatformsButtonsStayHiddenUntilThereIsAServiceSignedIn()
    {
        GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        var buttons = Scenes.Find<PlatformButtons>()!;
        Assert.Equal((false, false), (buttons.gameServiceButton!.ActiveSelf, buttons.reviewButton!.ActiveSelf));

        // A second world replaces the first, so the buttons are looked up again below. The handler
        // is added after the change and puts the signed-in service in place on each scene load.
        NewWorld();
        Scenes.Loaded += _ => SocialManager.Instance.service = new SignedIn();
        GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        Run(1);
        buttons = Scenes.Find<PlatformButtons>()!;
        // Being signed in brings out the game service button alone; the review button stays
        // hidden.
        Assert.Equal((true, false), (buttons.gameServiceButton!.ActiveSelf, buttons.reviewButton!.ActiveSelf));
    }

    /// <summary>On the machine's keys with a pointer; otherwise with the arrows and B and A, which the machine takes for its own.</summary>
    private void EnterCodes(DrivenBy device, InterfaceDriver player)
    {
        // The first ten are the machine's wake-up code and the last four, Up, Right, Down, Left,
        // the PIN. The mouse branch spells the same order in letters.
        PadButton[] buttons = [PadButton.Up, PadButton.Up, PadButton.Down, PadButton.Down, PadButton.Left, PadButton.Right, PadButton.Left, PadButton.Right, PadButton.East, PadButton.South, PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left];
        if (device == DrivenBy.Keyboard)
            Host.Keyboard.Tap([.. FrontDeskStop.WakeUp, .. FrontDeskStop.Pin]);
        else if (device == DrivenBy.Gamepad)
            Host.PlugInGamepad().Tap(buttons);
        else
        {
            // The machine's on-screen keys are pressed by name, and the name is the text of the
            // input's enum value, such as Up for U.
            foreach (var input in "UUDDLRLRBAURDL")
                player.Press(Input(input).ToString());
        }

        // Checking the PIN's achievement here makes a missed input fail at once, and not later as
        // a zine button that never comes.
        Assert.True(Earned("handshake"), $"the PIN, by {device}");
        Run(4);
    }

    /// <summary>
    /// Single throws if no achievement, or more than one, has this id, so a misspelt code does not
    /// pass as not earned.
    /// </summary>
    private static bool Earned(string code) =>
        Gridlark.Content.Campaign.ClubAchievements.Anywhere.allAchievements.Single(achievement => achievement.id == code).IsComplete();

    private GameDriver AtTheMachine() =>
        GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).Open(GameScenes.Secrets).WaitFor(Secrets);

    /// <summary>
    /// Prepares the game's content and sets the state to Secrets before spawning, because the
    /// listener ignores input in other states. The tests then call OnInputPerformed themselves
    /// instead of pressing keys.
    /// </summary>
    private KonamiCode Listener()
    {
        Gridlark.Content.Boot.Prepare();
        Game.CurrentStateType = Secrets;
        return Spawn(new KonamiCode
        {
            _input_Up = Actions.CodeUp,
            _input_Down = Actions.CodeDown,
            _input_Left = Actions.CodeLeft,
            _input_Right = Actions.CodeRight,
            _input_B = Actions.CodeB,
            _input_A = Actions.CodeA,
        });
    }

    /// <summary>
    /// Any sign other than U, D, L, R or B is read as A, so a typing slip in a test's string
    /// becomes an A and not an error.
    /// </summary>
    private static KonamiCode.InputTypes Input(char sign) => sign switch
    {
        'U' => KonamiCode.InputTypes.Up,
        'D' => KonamiCode.InputTypes.Down,
        'L' => KonamiCode.InputTypes.Left,
        'R' => KonamiCode.InputTypes.Right,
        'B' => KonamiCode.InputTypes.B,
        _ => KonamiCode.InputTypes.A,
    };

    /// <summary>
    /// A service that is signed in from the start and answers each request with success, inside the
    /// call itself, so no step has to pass before a callback is heard.
    /// </summary>
    private sealed class SignedIn : IGameService
    {
        public bool IsSignedIn => true;

        public string DisplayName => "Kid";

        public void SignIn(Action<SignInResult> callback) => callback(SignInResult.Success);

        public void ReportProgress(string achievementId, double percentage, Action<bool> callback) => callback(true);

        public void ReportScore(long score, string boardId, Action<bool> callback) => callback(true);

        public void ShowAchievements()
        {
        }

        public void ShowLeaderboard()
        {
        }

        public void Activate()
        {
        }
    }
}
