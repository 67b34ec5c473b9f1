using Gridlark.Content.Interface;
using Gridlark.Hud;
using Gridlark.Presentation;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Screens;

/// <summary>The banner that lies over the room for as long as a record is in play, paused or not. Closing it ends the record.</summary>
internal static class NowPlayingScene
{
    private const float Width = 590;

    private static AnimationGraph SlideIn => field ??= new AnimationGraph("Now playing", layer =>
    {
        layer.State("away", Clip.Still.MoveX("Banner", -Width - 60));
        var arrive = layer.State("arrive", Clip.Once(0.5).MoveX("Banner", (0, -Width - 60), (1, 0, Ease.OutCubic)));
        layer.AnyTo(arrive, fade: 0).On("Show");
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Now playing", CanvasOrders.Hud));
        var banner = screen.Banner("Banner", Width);
        var disc = new TrackDisc(banner.Box("Disc", 108, 108).Pin(Anchor.MiddleLeft, 22, 2), diameter: 108);
        var record = banner.Text("Record", Lettering.Eyebrow with { Alignment = Anchor.MiddleLeft });
        var track = banner.Text("Track", Lettering.Name with { Size = 40, Alignment = Anchor.MiddleLeft });
        record.Sized(400, 30).Pin(Anchor.MiddleLeft, 150, 26).Owner.Add<DisplayChapterNameUI>();
        track.Sized(390, 52).Pin(Anchor.MiddleLeft, 150, -16);

        var names = screen.Add(new DisplayPuzzleNameUI
        {
            recordNameText = record,
            puzzleNameText = track,
            usePuzzleID = false,
            animator = screen.Add(new GraphPlayer { Graph = SlideIn }),
        });
        names.Shown += disc.Show;

        // This scene opens with the first room of a record, whose intro has then already begun: it is greeted late, not missed.
        screen.Add(new NuvraEventDelay { invokeOnStart = true, delayedEvent = { () => GreetLate(names) } });
    }

    private static void GreetLate(DisplayPuzzleNameUI names)
    {
        if (PuzzleCameraManager.IntroducedPuzzle is { } room)
            names.HandlePuzzleChanged(room);
    }
}
