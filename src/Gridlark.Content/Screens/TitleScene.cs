/*
 * Sets up the street as a stack of pasted pictures and figures, with small looping clips that run
 * on separate players and so drift independently. Build works from the backdrop forwards, giving
 * larger order numbers to what stands nearer. AddStart comes last, because the TitleScreenManager
 * it creates looks up the ambience that Build has already put on the street. From then on that
 * manager holds the quit and any-key actions and the route to the main menu.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Carousel;
using Gridlark.Content.Cast;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Content.Player;
using Gridlark.Menus;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Screens;

/// <summary>
/// The street outside the club, where any key starts the game. The poster by the door shows the dance that wakes the cash machine
/// inside. Places are pixels of the 1920 by 1080 frame, from its middle, y up.
/// </summary>
internal static class TitleScene
{
    /// <summary>
    /// The empty path means the object that carries the GraphPlayer, so the same clip fits a lamp
    /// or the sign. These properties make a new clip at each read, and callers adjust the length
    /// with Lasting.
    /// </summary>
    private static Clip Glowing => Clip.Loop(4).Fade("", 1, 0.8, 1, 0.9);

    private static Clip Swaying => Clip.Loop(5).Turn("", -1.2, 1.2).MoveY("", 0, 0.03, 0, 0.02);

    private static Clip Beckoning => Clip.Loop(2.4).Fade("", 1, 0.35);

    private static Clip Peeling => Clip.Loop(6).Turn("", -3, -2.2, -3, -3.4);

    public static void Build(Scene scene)
    {
        scene.AddCamera();
        var street = scene.Add("Street");
        street.Paste("street/backdrop", 0);

        Glow(street.Paste("street/parts/door-lamp", 1, 120, 400), Glowing);
        // The lamp loops in 4 seconds and its cone in 7, so the two glows line up again only after
        // 28 seconds and don't pulse as one.
        Glow(street.Paste("street/parts/lamp-cone", 1, 870, 418), Glowing.Lasting(7));

        var sign = street.Spot("Sign", 120, 330).Scaled(0.36f);
        sign.AddChild(Brand.Logo());
        sign.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Sign", Glowing.Lasting(3)) });

        AddPoster(street.Spot("Poster", -640, 40, tilt: -3));

        var queue = street.Spot("Queue", 745, -340);
        queue.Paste("street/parts/queue", 2);
        queue.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Queue", Swaying) });
        // The rope's order of 3 puts it over the queue at 2 and behind the bouncer at 4 and the
        // gatecrasher at 5.
        street.Paste("street/parts/rope", 3, 710, -300);

        Stand(street, "Bouncer", 470, -300, 1.45f, "street/bouncer/bouncer", PatronClips.Looming.With(PatronClips.Blinking), order: 4);
        var kid = Stand(street, "Gatecrasher", -260, -360, 1.6f, null, PlayerClips.Idle.As("back"), order: 5);
        // Stand was given no rig, so the spot comes back empty and the figure is hung on it here.
        // It inherits the spot's place, scale and sorting.
        kid.AddChild(PlayerFigure.Build("street/player"));

        street.Add(Sounds.Ambience("amb_title"));
        AddStart(scene, street);
    }

    private static void AddPoster(SceneObject poster)
    {
        poster.Paste("street/parts/poster", 3);
        poster.Print("title.poster", Lettering.Title with { Size = 44, Colour = HouseColours.Pale }, 300, 4, 0, 195).Translated();
        poster.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Poster", Peeling) });
    }

    /// <summary>
    /// The SortGroup makes the many sprites of a figure sort as one at the given order, so its
    /// parts don't mix with those of a neighbour. A null rig leaves the spot for the caller to
    /// fill.
    /// </summary>
    private static SceneObject Stand(SceneObject street, string name, float x, float y, float scale, string? rig, Clip idle, int order)
    {
        var spot = street.Spot(name, x, y).Scaled(scale).With(new SortGroup { SortingOrder = order });
        if (rig is not null)
            spot.AddChild(Rigs.Build(rig));

        spot.Add(new GraphPlayer { Graph = AnimationGraph.Playing(name, idle) });
        return spot;
    }

    /// <summary>
    /// Additive drawing adds the light to what lies behind it, so the fade reads as a lamp
    /// brightening and dimming. The player goes on the light's own object, which is what the clip's
    /// empty path needs.
    /// </summary>
    private static void Glow(SpriteView light, Clip clip)
    {
        light.Additive = true;
        light.Owner.Add(new GraphPlayer { Graph = AnimationGraph.Playing(light.Owner.Name, clip) });
    }

    /// <summary>The words at the foot of the screen, and what the key does.</summary>
    private static void AddStart(Scene scene, SceneObject street)
    {
        var screen = scene.Add(Panels.Screen("Title"));
        var start = screen.Panel("Start", Entrance.Fade, takesFocus: false).ShownAtStart(0.5f).Owner;
        var words = start.Box("Press").Pin(Anchor.LowerCenter, 0, 120);
        words.Label("title.start", Lettering.Title with { Size = 54 });
        words.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Press", Beckoning), unscaledTime = true });

        // Needs the ambience to be on the street already: Get finds the component that Build added
        // just before calling this method.
        street.Add(new TitleScreenManager
        {
            quitActionRef = Actions.Quit,
            anyKeyActionRef = Actions.AnyKey,
            ambienceSFX = street.Get<Tamberlyn.NuvraSFX.Play2DSFX>(),
            mainMenuSceneLoad = street.Travels(GameScenes.MainMenu, GameScenes.Title),
        });
    }
}
