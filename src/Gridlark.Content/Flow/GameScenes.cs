using Gridlark.Content.Ending;
using Gridlark.Content.Screens;
using Gridlark.Content.Startup;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Content.Flow;

/// <summary>Every scene of the game. All but the first two open on top of <see cref="Main"/>; docs/scenes.md has the map.</summary>
public static class GameScenes
{
    public static SceneSO Splash => field ??= new() { sceneName = nameof(Splash) };

    public static SceneSO Main => field ??= new() { sceneName = nameof(Main) };

    public static SceneSO Title => field ??= new() { sceneName = nameof(Title) };

    public static SceneSO MainMenu => field ??= new() { sceneName = nameof(MainMenu) };

    public static SceneSO Secrets => field ??= new() { sceneName = nameof(Secrets) };

    public static SceneSO Zine => field ??= new() { sceneName = nameof(Zine) };

    public static SceneSO Team => field ??= new() { sceneName = nameof(Team) };

    public static SceneSO Settings => field ??= new() { sceneName = nameof(Settings) };

    public static SceneSO LevelSelect => field ??= new() { sceneName = nameof(LevelSelect) };

    public static SceneSO Puzzles => field ??= new() { sceneName = nameof(Puzzles), requiredScenes = [NowPlaying, Hud] };

    public static SceneSO NowPlaying => field ??= new() { sceneName = nameof(NowPlaying) };

    public static SceneSO Hud => field ??= new() { sceneName = nameof(Hud) };

    public static SceneSO Pause => field ??= new() { sceneName = nameof(Pause) };

    public static SceneSO Transition => field ??= new() { sceneName = nameof(Transition) };

    public static SceneSO Ending => field ??= new() { sceneName = nameof(Ending) };

    public static SceneSO Credits => field ??= new() { sceneName = nameof(Credits) };

    public static SceneSO EndScreen => field ??= new() { sceneName = nameof(EndScreen) };

    /// <summary>The developer overlay, which only a developer's start-up lets open.</summary>
    public static SceneSO Developer => field ??= new() { sceneName = nameof(Developer) };

    /// <summary>What opens when the splash is over.</summary>
    public static SceneSO FirstScreen => Title;

    /// <summary>
    /// Everything to close on leaving a record. <see cref="Puzzles"/> goes first, or it would take the closing of
    /// <see cref="NowPlaying"/> for the end of the record.
    /// </summary>
    public static SceneSO[] InPlay => [Puzzles, NowPlaying, Hud, Pause, Transition];

    public static SceneSO[] All => [.. Builders.Select(entry => entry.Scene)];

    internal static IEnumerable<SceneDefinition> BuildList =>
        Builders.Select(entry => new SceneDefinition(entry.Scene.sceneName, entry.Build));

    // The code counts on the splash being scene 0 and the main scene 1.
    private static (SceneSO Scene, Action<Scene> Build)[] Builders =>
    [
        (Splash, SplashScene.Build),
        (Main, MainScene.Build),
        (Title, scene => { TitleScene.Build(scene); TitleDressing.Build(scene); }),
        (MainMenu, MainMenuScene.Build),
        (Secrets, SecretsScene.Build),
        (Zine, ZineScene.Build),
        (Team, TeamScene.Build),
        (Settings, SettingsScene.Build),
        (LevelSelect, LevelSelectScene.Build),
        (Puzzles, PuzzlesScene.Build),
        (NowPlaying, NowPlayingScene.Build),
        (Hud, HudScene.Build),
        (Pause, PauseScene.Build),
        (Transition, TransitionScene.Build),
        (Ending, EndingScene.Build),
        (Credits, CreditsScene.Build),
        (EndScreen, EndScreenScene.Build),
        (Developer, DeveloperScene.Build),
    ];
}
