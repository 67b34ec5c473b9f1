using Gridlark.Achievements;
using Gridlark.Content.Audio;
using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Looks;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Platforms;
using Gridlark.Settings;
using Gridlark.Social;
using Pooling;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraSettings;
using Tamberlyn.NuvraTools.NurvaTime;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Startup;

/// <summary>The services that every screen relies on. This scene stays open until the game returns to the title.</summary>
internal static class MainScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Sounds.Service());
        scene.Add(Soundtrack.Director());
        scene.Add(InputHub.Build());
        scene.Add(LoadingScreen.Build());
        scene.Add(Managers());
        scene.Add(Badges.Notice());
        scene.Add(Keepers());
        scene.Add("Time").Add<NuvraTime>();
        scene.Add("Screen").Add<ScreenManager>();
        scene.Add(Developer());
        scene.Add("Game state").Add(new Game
        {
            _gameStates = GameStates.Rules,
            sceneListeners = GameScenes.All,
            inGameMenuIsOpen = GameStates.InGameMenuIsOpen,
        });

        scene.Add("Frame rate").Add<FramerateLimiter>();

        var pools = scene.Add("Pools");
        pools.Add(new ObjPoolManager { defaultPoolParent = pools.Transform });

        // It draws only the dark behind screens that have no camera of their own.
        scene.Add("Backdrop camera").At(0, 0, -10).Add(new ViewCamera
        {
            Lens = SceneWiring.FrameLens,
            Background = Brand.Night,
            Order = int.MinValue,
            LayerMask = 0,
            PostProcessing = false,
        });
    }

    /// <summary>The developer overlay's switch. It opens nothing unless start-up allows it.</summary>
    private static SceneObject Developer()
    {
        var developer = new SceneObject("Developer");
        return developer.With(new DeveloperSettings
        {
            allowOverlay = Boot.Options.DeveloperOverlay,
            _devScene = new SceneLoadOperation { sceneToLoad = new SceneLoad { sceneToLoad = GameScenes.Developer } },
            GameGraphicSettings = developer.Add<GameGraphicSettings>(),
        });
    }

    /// <summary>The settings that are kept apart from the game manager, and the memory of which menu opened the settings.</summary>
    private static SceneObject Keepers() => new SceneObject("Settings keepers")
        .With(new PukeManager())
        .With(new CameraShakeManager())
        .With(new SettingsPreviousSceneHolder());

    /// <summary>The game manager and its children, which start one after the other in this order.</summary>
    private static SceneObject Managers()
    {
        var achievements = Boot.Options.World is null ? ClubAchievements.All : ClubAchievements.Anywhere;
        var root = new SceneObject("Game manager").With(new GameManager { _selectedWorld = Boot.Options.World ?? Club.World });
        root.AddChild("Language").Add<LanguageManager>();
        root.AddChild("Settings").Add(new SettingsGameManager { applyDisplaySettingsAtStart = App.DeviceClass == DeviceClass.Desktop });
        root.AddChild("Game service").Add<SocialManager>();
        root.AddChild("Post credits").Add<PostCreditsManager>();
        root.AddChild("Achievements").Add(new GridlarkAchievementManager { allAchievements = [achievements] });
        root.AddChild("Platform hooks")
            .With(new KiteloftInitialiser())
            .With(new PlinkoraAPIBehaviour())
            .With(new ThreadmoorManager())
            .With(new NintendoSwitchInitialiser())
            .With(new XboxManager())
            .With(new PlayStationManager());
        return root;
    }
}
