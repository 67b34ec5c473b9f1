/*
 * Sets up the closing screen: the street as an illustration with a waving figure and a dancing
 * one, a heading and thanks, and a prompt that appears late. Build does all the work once, and
 * afterwards the components it adds run on their own. EndScreen is handed the any-key action with
 * the two scene steps that lead back to the title.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Ending;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Player;
using Gridlark.Credits;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Screens;

/// <summary>The last word, at dawn in the street, before the title comes round again.</summary>
internal static class EndScreenScene
{
    /// <summary>
    /// Built on first use and then kept, so a second visit to the screen plays the same graph.
    /// </summary>
    private static AnimationGraph Dancing => field ??= new AnimationGraph("Dancing", layer => layer.State("groove", PlayerClips.Groove).InStep());

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("End screen"));
        screen.Add(new SceneFading { fadeSpeed = 1 });

        var street = Street.Build();
        screen.Illustration(street);
        var wave = street.AddChild("goodbye").At(Street.Manhole.X + 0.6f, Street.Manhole.Y + 0.1f).Scaled(0.75f);
        Street.Put(wave, "wave", 0, 0);
        wave.Add(new GraphPlayer { Graph = Street.Goodbye });
        var kid = street.AddChild("kid").At(Street.Manhole.X - 1.9f, Street.Manhole.Y - 0.3f).Scaled(1.45f);
        kid.AddChild(PlayerFigure.Build());
        kid.Add(new GraphPlayer { Graph = Dancing });
        screen.Add(Sounds.Ambience("amb_title", fadeSeconds: 3));

        var words = screen.Box("Words", 1400, 420).Pin(Anchor.UpperCenter, 0, -230);
        words.Heading("end.title", size: 150);
        words.Paragraph("end.thanks", 1300, Lettering.Name with { Size = 44, Outline = new(HouseColours.Ink, 0.12f) }).Pin(Anchor.UpperCenter, 0, -330).Alignment = Anchor.MiddleCenter;

        var prompts = screen.PromptBar();
        prompts.Hint(Actions.Select, "end.continue");
        // The hint starts hidden and comes on after 1.2 seconds. It is only a label: the key
        // itself goes to EndScreen below.
        prompts.SetActive(false);
        screen.Add(new NuvraEventDelay { invokeOnStart = true, eventDelay = 1.2f, delayedEvent = { () => prompts.SetActive(true) } });

        // Credits and Ending are in the unload list beside this scene, so neither is left loaded
        // under the title.
        screen.Add(new EndScreen
        {
            _inputActionRef = Actions.AnyKey,
            loadScene = screen.Loads(GameScenes.Title),
            unloadScene = screen.Unloads(GameScenes.EndScreen, GameScenes.Credits, GameScenes.Ending),
        });
    }
}
