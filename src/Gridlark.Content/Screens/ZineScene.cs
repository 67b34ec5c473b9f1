/*
 * Lays out the whole zine at once: Build makes the four spreads on top of one another on the desk
 * and gives them, in reading order, to ZinePages, which does the turning. Spread supplies two
 * blank sheets and calls the builders passed to it, Cover, Page or BackCover, to fill them. Two
 * page-sized buttons lie over the desk and call Previous and Next. Page finds its picture and its
 * texts from the page number alone.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Menus;
using System.Globalization;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Screens;

/// <summary>
/// The Hatch, the club's photocopied zine, open on the desk: six pages of lore and tips in four spreads. Each page is pressed to
/// turn it, so the selection rests on the left or the right page.
/// </summary>
internal static class ZineScene
{
    /// <summary>
    /// The desk is two of these wide, and the sheets and the turning buttons use the same size, so
    /// a button covers exactly one page.
    /// </summary>
    private const float PageWidth = 560;
    private const float PageHeight = 760;

    /// <summary>Who is pictured on each page, photocopied.</summary>
    private static readonly string[] Pictures =
        ["cast/player/front", "cast/player/push-side", "cast/bouncer/bouncer", "cast/headbanger/headbanger", "cast/mime/mime", "cast/goth/goth"];

    /// <summary>
    /// One graph does for all the pictures, as it holds a still tint and no state. The empty path
    /// tints the figure that carries the player, so the player must go on the art itself.
    /// </summary>
    private static AnimationGraph Photocopied => field ??= AnimationGraph.Playing("Photocopy", Clip.Still.Tint("", Colour.Hex("#b8aacc")));

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Zine"));
        var panel = screen.Panel("Zine", Entrance.FromBelow).ShownAtStart();
        var root = panel.Owner;
        root.Veil(0.92f);

        var desk = root.Box("Desk", PageWidth * 2, PageHeight).Pin(Anchor.MiddleCenter, 0, 10).Tilted(-1.5f);
        // Array order is turning order. Even pages go on the left and odd ones on the right, and
        // Page relies on that when it shifts its photo.
        SceneObject[] spreads =
        [
            Spread(desk, "Cover", left => Cover(left), right => Page(right, 1)),
            Spread(desk, "2-3", left => Page(left, 2), right => Page(right, 3)),
            Spread(desk, "4-5", left => Page(left, 4), right => Page(right, 5)),
            Spread(desk, "6", left => Page(left, 6), right => BackCover(right)),
        ];
        // Belongs to the desk and not to a spread, so it stays in place while the pages turn.
        desk.Picture("front/paper/spine").Pin(Anchor.MiddleCenter);

        var pages = root.Add(new ZinePages { spreads = spreads, onTurned = { root.Add(Sounds.Effect("sfx_ui_page_turn")).PlayAudio } });
        Turner(desk, "Previous page", Anchor.MiddleLeft, "front/paper/corner-back", pages.Previous);
        // The zine opens at its cover, so the selection starts on the button that leads forward.
        panel.OpensOn(Turner(desk, "Next page", Anchor.MiddleRight, "front/paper/corner-next", pages.Next));

        var close = screen.Unloads(GameScenes.Zine);
        var prompts = root.PromptBar();
        prompts.Hint(Actions.Select, "ending.next");
        prompts.Prompt(Actions.Back, "ui.back", close.UnloadScenes).GoingBack();
    }

    /// <summary>A page to press to turn: while it has the selection, its lower corner lifts and an arrow says which way it goes.</summary>
    private static NuvraUIButton Turner(SceneObject desk, string name, Anchor side, string corner, Action turn)
    {
        var look = desk.NewControl(name, new PushButton(), PageWidth, PageHeight);
        look.Owner.Pin(side);
        look.litScale = 1; // the page stays flat on the desk
        var lit = look.AddLitLayer();
        lit.Picture(corner, 0.8f).Pin(side == Anchor.MiddleLeft ? Anchor.LowerLeft : Anchor.LowerRight);
        return look.AsButton(turn);
    }

    /// <summary>
    /// Runs both builders straight away, so a spread is complete when this returns. Each spread
    /// fills the desk, which is why they all share the same place.
    /// </summary>
    private static SceneObject Spread(SceneObject desk, string name, Action<SceneObject> left, Action<SceneObject> right)
    {
        var spread = desk.Box(name).Fill();
        left(Sheet(spread, "Left", Anchor.MiddleLeft));
        right(Sheet(spread, "Right", Anchor.MiddleRight));
        return spread;
    }

    private static SceneObject Sheet(SceneObject spread, string name, Anchor side)
    {
        var sheet = spread.Box(name, PageWidth, PageHeight).Pin(side);
        sheet.Picture("front/paper/page").Fill();
        return sheet;
    }

    /// <summary>
    /// Takes 1 to 6, the length of Pictures; any other number throws at the lookup. Page 3, for
    /// example, shows Pictures[2], the bouncer, under the texts zine.3.title and zine.3.body.
    /// </summary>
    private static void Page(SceneObject page, int number)
    {
        var ink = Lettering.Print with { Size = 27, Alignment = Anchor.UpperLeft };
        page.Label($"zine.{number}.title", Lettering.Title with { Size = 44, Colour = HouseColours.Ink, Outline = default, Shadow = new(HouseColours.Pink, 0.06f, new Vector2(0.05f, -0.06f)) })
            .Sized(480, 60).Pin(Anchor.UpperCenter, 0, -40);

        // Even pages lie on the left, so -20 moves the photo away from the spine, and +20 does the
        // same on the right. Its lower edge is at 112 + 270 = 382 below the top of the page, 16
        // clear of the body text that starts at 398. A taller photo must push the body down.
        var photo = page.Box("Photo", 360, 270).Pin(Anchor.UpperCenter, number % 2 == 0 ? -20 : 20, -112).Tilted(number % 2 == 0 ? -2.5f : 2);
        photo.Picture("front/paper/photo").Fill();
        var art = Rigs.Build(Pictures[number - 1]);
        photo.Illustration(art, 0.88f).Pin(Anchor.MiddleCenter, 0, -105);
        art.Add(new GraphPlayer { Graph = Photocopied });
        // Varies the tape from page to page without chance: pages 1 to 6 get 2, -1, -4, 3, 0 and
        // -3 degrees.
        photo.Picture("front/paper/tape").Pin(Anchor.UpperCenter, 0, 16).Tilted(number * 7 % 10 - 5);

        // Clear of the lifted corners, which turn the page: a longer translation is set smaller rather than run under them.
        var body = page.Label($"zine.{number}.body", ink).Sized(470, 222).Pin(Anchor.UpperCenter, 0, -398);
        body.Wrap = true;
        // A page number is the same in any language, so it is set as plain text with invariant
        // digits and not as a translation key.
        page.Text("Folio", Lettering.Print with { Size = 24 }, number.ToString(CultureInfo.InvariantCulture)).Pin(Anchor.LowerCenter, 0, 26);
    }

    private static void Cover(SceneObject page)
    {
        var title = page.Label("zine.title", Lettering.Neon with { Size = 150 });
        title.Sized(480, 200).Pin(Anchor.UpperCenter, 0, -90).Tilted(-4);
        // The title is translated and set very large, so a long one is made smaller to stay within
        // 480 by 200.
        title.ShrinkToFit = true;
        var art = Rigs.Build("cast/player/fall");
        page.Illustration(art, 2.1f).Pin(Anchor.MiddleCenter, 10, -260);
        page.Picture("front/booth/ticket", 1.4f).Pin(Anchor.LowerLeft, 60, 70).Tilted(12);
    }

    private static void BackCover(SceneObject page)
    {
        var poster = page.Picture("street/parts/poster").Pin(Anchor.MiddleCenter, 0, 20).Tilted(4);
        // The words hang on the poster, so they tilt with it. They use the same key, size, colour
        // and offset as the poster on the title screen, and a change to one should be made to
        // both.
        var words = poster.Owner.Label("title.poster", Lettering.Title with { Size = 44, Colour = HouseColours.Pale });
        words.Sized(300, 64).Pin(Anchor.MiddleCenter, 0, 195);
        words.ShrinkToFit = true;
        page.Picture("front/paper/tape").Pin(Anchor.MiddleCenter, -90, 270).Tilted(-20);
    }
}
