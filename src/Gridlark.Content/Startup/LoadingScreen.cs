/*
 * Makes one object that does two jobs: it gives the scene initialiser the table of scenes to work
 * from, and it holds the curtain shown while places change. LoadingControl opens and closes the
 * panel that AddCurtain returns, and input is disabled on opening and enabled again on closing.
 * Curtain and turntable both run on unscaled time, so they still move when game time is stopped.
 */
using Gridlark.Content.Flow;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.GameState;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Startup;

/// <summary>The curtain that comes down between places, with a record spinning on it. It also carries the scene table.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Used for the control's show time and for the fade itself, so that the two stay equal.
    /// </summary>
    private const float CurtainSeconds = 0.2f;

    private static AnimationGraph Turntable => field ??= new AnimationGraph("Turntable", layer =>
        layer.State("playing", Clip.Loop(1).Spin("disc", -1).Turn("arm", 0, 1.2, 0, -0.6).Scale("halo", 1, 1.05, 1, 1.05)).InStep());

    public static SceneObject Build()
    {
        var screen = new SceneObject("Loading screen");
        // The initialiser takes positions in the scene table, found here by search. Main and
        // FirstScreen must both be in GameScenes.All, or IndexOf gives -1.
        screen.Add(new GridlarkSceneInitialiser
        {
            scenes = GameScenes.All,
            _persistantSceneIndex = Array.IndexOf(GameScenes.All, GameScenes.Main),
            _addativeSceneIndex = Array.IndexOf(GameScenes.All, GameScenes.FirstScreen),
            useSceneInitialisation = Boot.Options.OpensFirstScreen,
        });

        // Made before the control, whose open and close handlers both refer to it.
        var inputLock = screen.Add<DisableNuvraInput>();
        return screen.With(new LoadingControl
        {
            canvas = screen.Add(new Canvas { Order = CanvasOrders.Loading }),
            uiPanel = AddCurtain(screen),
            panelShowTime = CurtainSeconds,
            onMenuOpen = { inputLock.DisableInput },
            onMenuClose = { inputLock.EnableInput },
        });
    }

    /// <summary>
    /// The panel is added last, when the rectangle, fade group and alpha tween are already on the
    /// object, and it starts inactive so the curtain is up until a load needs it.
    /// </summary>
    private static NuvraUIPanel AddCurtain(SceneObject screen)
    {
        var curtain = screen.AddChild("Curtain")
            .With(AnchoredRect.Filling())
            .With(new ImageView { Colour = Brand.Night })
            .With(new FadeGroup())
            .With(new ElementProperties())
            .With(new PanelElementAlpha { tweenSeconds = CurtainSeconds, useUnscaledTime = true });
        // Makes the curtain take the pointer, so presses don't reach the screen underneath.
        curtain.Require<AnchoredRect>().CatchesPointer = true;

        var turntable = curtain.AddChild("Turntable").With(new AnchoredRect());
        // Rigs are drawn in world units, so this one is scaled up to the units of the canvas.
        turntable.AddChild(Rigs.Build("brand/turntable/turntable").Scaled(ImageView.UnitsPerSprite));
        turntable.Add(new GraphPlayer { Graph = Turntable, unscaledTime = true });

        return curtain.Add(new NuvraUIPanel { startActiveState = false });
    }
}
