/*
 * Builds the staff board as one pass over a scene: Build makes the screen, its panel and the paper
 * board, then AddCredits and AddStaff hang their cards on that board. The text comes from two
 * static tables, so a new typeface or member of staff is a new row, as long as the layout still
 * has room. The photos share one lazily built animation graph, but a press sets the trigger on
 * that photo's own GraphPlayer and plays its own voice. Back hands over to TeamScreen first and
 * then unloads the scene.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Cast;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Menus;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Screens;

/// <summary>
/// The staff notice board, over the front desk or a paused room: who made the game, whose typefaces it is set in, and photos of
/// the cast with the jobs they pretend to do. Pressing a photo says hello.
/// </summary>
internal static class TeamScene
{
    /// <summary>The typefaces and their authors, as their licences in content/fonts/licences name them. Names are never translated.</summary>
    public static readonly (string Typeface, string Authors)[] Typefaces =
    [
        ("League Spartan", "The League Spartan Project Authors"),
        ("Leckerli One", "Gesine Todt"),
        ("Rubik", "The Rubik Project Authors"),
        ("VT323", "The VT323 Project Authors"),
        ("Noto Sans JP, KR, SC, TC", "Adobe"),
    ];

    /// <summary>
    /// Job serves twice, as the name of the photo's hotspot and as the translation key of its
    /// caption. Row order is the order in the table, and the row's index also sets the tilt of the
    /// photo.
    /// </summary>
    private static readonly (string Job, string Rig, string Voice)[] Staff =
    [
        ("team.bouncer", "cast/bouncer/bouncer", "sfx_voice_bouncer"),
        ("team.dancer", "cast/dancer/dancer", "sfx_voice_dancer"),
        ("team.headbanger", "cast/headbanger/headbanger", "sfx_voice_headbanger"),
        ("team.skater", "cast/skater/skater", "sfx_voice_skater"),
        ("team.raver", "cast/raver/raver", "sfx_voice_raver"),
        ("team.goth", "cast/goth/goth", "sfx_voice_goth"),
        ("team.mime", "cast/mime/mime", "sfx_voice_mime"),
        ("team.clown", "cast/clown/clown", "sfx_voice_clown"),
    ];

    /// <summary>
    /// Built on first use and then kept, so the eight photos play one graph. The state of play
    /// belongs to each GraphPlayer, which is why one photo can wave while the rest stay still.
    /// </summary>
    private static AnimationGraph Photo => field ??= new AnimationGraph("Photo", layer =>
    {
        var still = layer.State("still", Clip.Loop(3.7).With(PatronClips.Blinking));
        // Key times are fractions of the clip, not seconds: the arm reaches 40 degrees at 0.4 of
        // 0.6 seconds, which is 0.24 seconds in. Face, body and arm run together, then the graph
        // goes back to the blinking loop.
        var hello = layer.State("hello", Clip.Once(0.6).Choose("face", "happy").Squash("body", (0, 1), (0.3, 1.1, Ease.OutBack), (1, 1)).Turn("arm-r", (0, 0), (0.4, 40), (1, 0))).Then(still);
        layer.AnyTo(hello, fade: 0.05).On("hello");
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Team", CanvasOrders.Settings));
        var panel = screen.Panel("Board", Entrance.FromAbove).ShownAtStart();
        var root = panel.Owner;
        root.Veil(0.9f);

        var board = root.Box("Board", 1580, 840).Pin(Anchor.MiddleCenter, 0, -10);
        board.Picture("front/paper/board").Fill();
        root.Heading("team.title", size: 84).Pin(Anchor.MiddleCenter, 0, 456);

        AddCredits(board);
        AddStaff(board);

        var team = root.Add(new TeamScreen());
        var close = screen.Unloads(GameScenes.Team);
        var prompts = root.PromptBar();
        prompts.Hint(Actions.Select, "ui.select");
        prompts.Prompt(Actions.Back, "ui.back", () =>
        {
            // The return is asked for before the unload, while the scene that owns this TeamScreen
            // is still open.
            team.ReturnToMainMenu();
            close.UnloadScenes();
        }).GoingBack();
    }

    // The cork is 1480 by 740: the two cards take its left third and the photos the rest, with a gap between.
    private static void AddCredits(SceneObject board)
    {
        // Before tilting, this card spans 65 to 355 in height and the one below spans -350 to 50,
        // so 15 units part them. Both run from -720 to -220 across. A taller card needs the other
        // one moved.
        var made = board.Card("Made", 500, 290).Pin(Anchor.MiddleCenter, -470, 210).Tilted(-2);
        var heading = made.Label("team.made", Lettering.Title with { Size = 38, Colour = HouseColours.Ink, Outline = default, Shadow = default });
        heading.Sized(450, 56).Pin(Anchor.UpperCenter, 0, -40);
        heading.ShrinkToFit = true;
        made.Paragraph("team.body", 440, Lettering.Print with { Size = 28 }).Pin(Anchor.UpperCenter, 0, -110);
        Pin(made, 0);

        var type = board.Card("Typefaces", 500, 400).Pin(Anchor.MiddleCenter, -470, -150).Tilted(1.5f);
        type.Label("credits.type", Lettering.Title with { Size = 34, Colour = HouseColours.Ink, Outline = default, Shadow = default }).Pin(Anchor.UpperCenter, 0, -30);
        var list = type.Column("List", spacing: 4).Pin(Anchor.UpperCenter, 0, -80);
        foreach (var (face, authors) in Typefaces)
        {
            // Text takes the words as they are, where Label takes a translation key, so names go
            // through Text. The first argument merely names the object.
            list.Text(face, Lettering.Print with { Font = "display", Size = 24 }, face);
            list.Text(authors, Lettering.Print with { Size = 20, Colour = Colour.Hex("#5a3a7a") }, authors);
        }

        Pin(type, -120);
    }

    private static void AddStaff(SceneObject board)
    {
        // Four cells of 200 and three gaps of 24 make 872, which centred on 290 runs from -146 to
        // 726, just inside the cork's edge at 740. Eight photos fill two rows, 624 high. A ninth
        // would start a third row and need 948, more than the cork's 740.
        var grid = board.Table("Staff", columns: 4, cellWidth: 200, cellHeight: 300, spacing: 24).Pin(Anchor.MiddleCenter, 290, -10);
        foreach (var (i, (job, rig, voice)) in Staff.Index())
        {
            var photo = grid.Hotspot(job, 200, 280);
            // Gives a scattered look that is the same on each visit: indices 0 to 7 tilt by -3, 2,
            // 0, -2, 3, 1, -1 and -3 degrees. The result stays between -3 and 3 for any index from
            // 0 up.
            var look = photo.Face.Box("Polaroid").Fill().Tilted(i * 5 % 7 - 3);
            look.Picture("front/paper/polaroid").Fill(-5);

            var figure = Rigs.Build(rig);
            // Runs on unscaled time because the board can be opened over a paused room, where
            // scaled time stands still.
            var animator = figure.Add(new GraphPlayer { Graph = Photo, unscaledTime = true });
            look.Illustration(figure, 0.64f).Pin(Anchor.MiddleCenter, 0, -26);
            var caption = look.Label(job, Lettering.Print with { Size = 22 });
            caption.Sized(180, 46).Pin(Anchor.LowerCenter, 0, 8);
            caption.ShrinkToFit = true;
            Pin(look, 0);

            var hello = photo.Owner.Add(Sounds.Voice(voice));
            // Both handlers capture variables declared inside the loop, so each photo keeps its
            // own voice and animator.
            photo.Btn.Clicked.Add(hello.PlayAudio);
            photo.Btn.Clicked.Add(() => animator.SetTrigger("hello"));
        }
    }

    /// <summary>
    /// The offset is measured from the top edge with y up, so 14 sets the pin slightly above the
    /// paper's edge.
    /// </summary>
    private static void Pin(SceneObject paper, float x) => paper.Picture("front/paper/pin").Pin(Anchor.UpperCenter, x, 14);
}
