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

    private static AnimationGraph Photo => field ??= new AnimationGraph("Photo", layer =>
    {
        var still = layer.State("still", Clip.Loop(3.7).With(PatronClips.Blinking));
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
            team.ReturnToMainMenu();
            close.UnloadScenes();
        }).GoingBack();
    }

    private static void AddCredits(SceneObject board)
    {
        var made = board.Card("Made", 560, 330).Pin(Anchor.MiddleCenter, -440, 140).Tilted(-2);
        made.Label("team.made", Lettering.Title with { Size = 40, Colour = HouseColours.Ink, Outline = default, Shadow = default }).Sized(500, 60).Pin(Anchor.UpperCenter, 0, -40);
        made.Paragraph("team.body", 480, Lettering.Print with { Size = 30 }).Pin(Anchor.UpperCenter, 0, -120);
        Pin(made, 0);

        var type = board.Card("Typefaces", 560, 360).Pin(Anchor.MiddleCenter, -440, -230).Tilted(1.5f);
        type.Label("credits.type", Lettering.Title with { Size = 36, Colour = HouseColours.Ink, Outline = default, Shadow = default }).Pin(Anchor.UpperCenter, 0, -34);
        var list = type.Column("List", spacing: 6).Pin(Anchor.UpperCenter, 0, -92);
        foreach (var (face, authors) in Typefaces)
        {
            list.Text(face, Lettering.Print with { Font = "display", Size = 26 }, face);
            list.Text(authors, Lettering.Print with { Size = 22, Colour = Colour.Hex("#5a3a7a") }, authors);
        }

        Pin(type, -120);
    }

    private static void AddStaff(SceneObject board)
    {
        var grid = board.Table("Staff", columns: 4, cellWidth: 230, cellHeight: 330, spacing: 30).Pin(Anchor.MiddleCenter, 300, -20);
        foreach (var (i, (job, rig, voice)) in Staff.Index())
        {
            var photo = grid.Hotspot(job, 230, 300);
            var look = photo.Face.Box("Polaroid").Fill().Tilted(i * 5 % 7 - 3);
            look.Picture("front/paper/polaroid").Fill(-5);

            var figure = Rigs.Build(rig);
            var animator = figure.Add(new GraphPlayer { Graph = Photo, unscaledTime = true });
            look.Illustration(figure, 0.72f).Pin(Anchor.MiddleCenter, 0, -30);
            look.Label(job, Lettering.Print with { Size = 23 }).Sized(200, 50).Pin(Anchor.LowerCenter, 0, 8);
            Pin(look, 0);

            var hello = photo.Owner.Add(Sounds.Voice(voice));
            photo.Btn.Clicked.Add(hello.PlayAudio);
            photo.Btn.Clicked.Add(() => animator.SetTrigger("hello"));
        }
    }

    private static void Pin(SceneObject paper, float x) => paper.Picture("front/paper/pin").Pin(Anchor.UpperCenter, x, 14);
}
