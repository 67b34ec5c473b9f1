/*
 * Checks how scenes load, unload and wait, and how game managers start up, inside a simulated
 * world. The constructor registers four scenes, loads "home" and steps until initialisation has
 * finished, so each test begins with "home" and "first" loaded. The loaded and unloaded handlers,
 * the loading menu's callbacks and the test managers write to one shared event list. Tests drive
 * the loader or a LoadScene component, advance time with Step, Run or StepUntil, and compare the
 * list or the scene flags.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.GameManagement;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class SceneLoadingTests : WorldTest
{
    private readonly SceneSO home = new() { sceneName = "home" };
    private readonly SceneSO first = new() { sceneName = "first" };
    private readonly SceneSO room = new() { sceneName = "room" };
    private readonly SceneSO hud = new() { sceneName = "hud" };
    private readonly List<string> events = [];

    public SceneLoadingTests()
    {
        Scenes.Register(new SceneDefinition("home", scene => scene.Add(LoadingScreen())));
        // "home" is left out because it is registered above with the loading screen in it, so its
        // own loading never shows up in the event list.
        foreach (var scene in (SceneSO[])[first, room, hud])
        {
            Scenes.Register(new SceneDefinition(scene.sceneName, _ => { }));
            scene.sceneLoaded += loaded => events.Add($"+{loaded}");
            scene.sceneUnLoaded += unloaded => events.Add($"-{unloaded}");
        }

        // Index 0 is "home", the first scene registered. Its loading screen starts
        // SceneInitialisation, which then opens "first".
        Scenes.Load(0);
        StepUntil(() => SceneInitialisation.Initiated);
    }

    [Fact]
    public void StartUpOpensTheFirstSceneQuietlyAndASecondLoadingScreenChangesNothing()
    {
        SceneObject.Spawn(LoadingScreen());
        Step(5);

        Assert.True(home.SceneIsLoaded && first.SceneIsLoaded && SceneInitialisation.Initiated);
        // "first" has its handlers attached by now, so an empty list shows that the start-up load
        // raises no loaded event and opens no menu.
        Assert.Empty(events);
        Assert.Single(Scenes.FindAll<LoadingControl>());
    }

    [Fact]
    public void LoadsTakeTurnsAndEachSceneOpensOnce()
    {
        (room.requiredScenes, hud.requiredScenes) = ([hud], [room]);

        // The two scenes require each other, so this also shows that a circular requirement ends.
        // The second request for "room" never runs its callback, and unloading "hud" before it has
        // opened records nothing. The unload of "first" is asked for last but lands before "room"
        // opens.
        var request = new SceneLoad { sceneToLoad = room, showUI = true, callback = () => events.Add("own") };
        LoadingControl.LoadScene(request, () => events.Add("asker"));
        LoadingControl.LoadScene(new SceneLoad { sceneToLoad = room }, () => events.Add("dropped"));
        LoadingControl.UnloadScene(first, hud);
        StepUntil(() => !LoadingControl.IsLoading);

        Assert.Equal(["open", "-first", "+room", "own", "asker", "close", "+hud"], events);
    }

    [Fact]
    public void AHeldLoadWaitsToBeReleasedEveryTime()
    {
        var held = new SceneLoad { sceneToLoad = room, sceneActivationOverride = true };
        var load = Spawn(new LoadScene { sceneLoad = new() { sceneToLoad = held } });
        // A second visit shows that the hold applies again after an unload and is not used up by
        // the first release.
        for (var visit = 0; visit < 2; visit++)
        {
            load.LoadNewScene();
            Run(1);
            Assert.True(room is { SceneIsLoading: true, SceneIsLoaded: false });

            load.ActivateScene();
            Step(5);
            Assert.True(room.SceneIsLoaded);

            LoadingControl.UnloadScene(room);
            Step();
        }
    }

    [Fact]
    public void ALoadWaitsForItsConditionAndThenForItsFade()
    {
        var holder = new SceneObject().With(new LoadSceneCondition { scenesUnLoadedConditions = [first] });
        var fade = holder.Add(new SceneFading { fadeOnStart = false, fadeSpeed = 0.5f });
        var load = holder.Add(new LoadScene { sceneLoad = new() { sceneToLoad = new() { sceneToLoad = room } }, sceneFading = fade });
        SceneObject.Spawn(holder);
        Step();

        // "first" is still loaded here, so the condition refuses this call. Unloading it
        // afterwards does not revive the request, which is why three seconds later "room" is still
        // closed and a second call is needed.
        load.LoadNewScene();
        LoadingControl.UnloadScene(first);
        Run(3);
        Assert.False(room.SceneIsLoaded);

        load.LoadNewScene();
        // At a fade speed of 0.5 per second, one second gives an alpha of 0.5. The scene does not
        // begin to load until the fade is full, one second later, which the 1.1 second limit below
        // allows for.
        Run(1);
        Assert.Equal(0.5f, fade.alpha, 0.02f);
        Assert.False(room.SceneIsLoading);

        StepUntil(() => room.SceneIsLoaded, seconds: 1.1f);
        Assert.Equal(1, fade.alpha);
    }

    [Fact]
    public void ManagersStartInHierarchyOrderUnderTheFirstRootOnly()
    {
        var root = new SceneObject().With(new Root());
        // The frame counts make "a" the slowest by far, yet "b" and "c" must still become ready
        // after it, so managers are started one at a time. "b" sits below "a" and takes part
        // although it is disabled, while the manager on the inactive object is left out.
        root.AddChild("a").With(new Child("a", 30, events)).AddChild("b").Add(new Child("b", 0, events) { Enabled = false });
        root.AddChild("inactive").Inactive().Add(new Child("inactive", 0, events));
        root.AddChild("c").Add(new Child("c", 1, events));
        SceneObject.Spawn(root);
        var rival = SceneObject.Spawn(new SceneObject().With(new Root()).With(new Child("rival", 0, events)));

        Run(1);

        Assert.True(rival.IsDestroyed);
        Assert.Equal(["wake a", "wake b", "wake c", "a ready", "b ready", "c ready"], events);
    }

    private SceneObject LoadingScreen()
    {
        var screen = new SceneObject().With(new SceneInitialisation { scenes = [home, first, room, hud] });
        // The canvas and panel are created while the initialiser runs, so both are on the screen
        // object before the LoadingControl itself is added.
        return screen.With(new LoadingControl
        {
            canvas = screen.Add<Canvas>(),
            uiPanel = screen.AddChild("Panel").With(new ElementProperties()).Add(new NuvraUIPanel { startActiveState = false }),
            panelShowTime = 0.5f,
            onMenuOpen = { () => events.Add("open") },
            onMenuClose = { () => events.Add("close") },
        });
    }

    private sealed class Root : GameManagerBase
    {
        protected override void BeginInit()
        {
        }

        protected override void EndInit()
        {
        }

        protected override void OnStart() => StartRoutine(ReadyGameManagers());
    }

    private sealed class Child(string name, int frames, List<string> events) : BaseManager
    {
        public override void AwakeInit() => events.Add($"wake {name}");

        public override IEnumerator<Wait> StartInit()
        {
            // Yields once per frame asked for; with a count of 0 the routine reports ready without
            // waiting.
            for (var frame = 0; frame < frames; frame++)
                yield return Wait.Frame;

            events.Add($"{name} ready");
        }
    }
}
