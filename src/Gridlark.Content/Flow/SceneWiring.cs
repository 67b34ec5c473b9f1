using Gridlark.Content.Looks;
using Gridlark.GameState;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Content.Flow;

/// <summary>The things that most scenes need: a camera, and ways to other scenes.</summary>
public static class SceneWiring
{
    /// <summary>A lens that shows the 1920 by 1080 frame that the art is drawn in, and more where the screen is wider or taller.</summary>
    public static Lens FrameLens =>
        Lens.Showing(Canvas.ReferenceSize.X / ImageView.UnitsPerSprite, Canvas.ReferenceSize.Y / ImageView.UnitsPerSprite);

    /// <summary>
    /// The scene's own main camera, looking at the origin. A scene with shots gives it a <see cref="CameraDirector"/>; others leave it
    /// without, since a director follows whichever shot is live in any open scene, and would take on that of the scene being left.
    /// </summary>
    public static ViewCamera AddCamera(this Scene scene) => scene
        .Add(new SceneObject("Camera") { Tag = ViewCamera.MainTag }.At(0, 0, -10))
        .With(new MainCamera())
        .Add(new ViewCamera { Lens = FrameLens, Background = Brand.Night });

    /// <summary>A load that opens a scene over those that are open: at once, or when the fade has covered the screen.</summary>
    public static LoadScene Loads(this SceneObject holder, SceneSO scene, SceneFading? fade = null) =>
        holder.AddChild($"Load {scene}").Add(new LoadScene { sceneLoad = Opening(scene, showUI: false), sceneFading = fade });

    /// <summary>
    /// A menu's way to a screen over it. It is ignored while any scene is on its way or the loading screen is up, as the menu may
    /// then be on its way out, and what opened over it would outlive it.
    /// </summary>
    public static LoadScene Opens(this SceneObject holder, SceneSO scene) => holder
        .AddChild($"Load {scene}")
        .With(new ScenesSettledCondition { scenes = GameScenes.All, untilLoadingEnds = true })
        .Add(new LoadScene { sceneLoad = Opening(scene, showUI: false) });

    public static UnloadScene Unloads(this SceneObject holder, params SceneSO[] scenes) =>
        holder.AddChild("Unload").Add(new UnloadScene { scenesToUnload = scenes });

    /// <summary>
    /// A load that changes places behind the loading screen: it opens one scene and then closes the others. It is ignored while
    /// any scene is on its way, so that two quick presses cannot lead to two places.
    /// </summary>
    public static LoadScene Travels(this SceneObject holder, SceneSO to, params SceneSO[] from) => Travel(holder, to, from, untilLoadingEnds: false);

    /// <summary>A menu's change of place, which like <see cref="Opens"/> also waits for the loading screen to go.</summary>
    public static LoadScene Leaves(this SceneObject holder, SceneSO to, params SceneSO[] from) => Travel(holder, to, from, untilLoadingEnds: true);

    private static LoadScene Travel(SceneObject holder, SceneSO to, SceneSO[] from, bool untilLoadingEnds) => holder
        .AddChild($"Travel to {to}")
        .With(new ScenesSettledCondition { scenes = GameScenes.All, untilLoadingEnds = untilLoadingEnds })
        .Add(new LoadScene { sceneLoad = Opening(to, showUI: true), onSceneLoaded = { holder.Unloads(from).UnloadScenes } });

    private static SceneLoadOperation Opening(SceneSO scene, bool showUI) =>
        new() { sceneToLoad = new SceneLoad { sceneToLoad = scene, showUI = showUI } };
}
