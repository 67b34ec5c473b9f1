/*
 * Sets up the stage behind the record carousel. Build makes one root object, starts a beat clock
 * on it, and hangs the light beams, stage art and two sets of lights from it through the local
 * helpers Put and Beam; the cameo dancers are added last. Backdrop is separate: it returns an
 * inactive room picture to be shown on demand, and a graph shared by the backdrops plays its
 * lighting up.
 */
using Gridlark.Content.Decor;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Carousel;

/// <summary>The giant turntable on which the records stand, its lights, and the regulars who dance on it.</summary>
internal static class Turntable
{
    // The backdrops hang well behind the turntable, so they drift against it as the camera moves.
    private const float BackdropDepth = 4;
    /// <summary>
    /// Something 4 units further off looks smaller by distance / (distance + 4), so the scale
    /// multiplies by the inverse and then adds 3% over. At a camera distance of 10, say, that gives
    /// 1.03 * 14 / 10 = 1.442.
    /// </summary>
    private const float BackdropScale = 1.03f * (RoomFrame.CameraDistance + BackdropDepth) / RoomFrame.CameraDistance;

    /// <summary>
    /// Pixel positions in mirrored pairs about x = 960, such as 345 and 1575. Zip pairs them with
    /// the cast in order and stops at the shorter list, so a seventh cameo would need a seventh
    /// spot to appear.
    /// </summary>
    private static readonly (float X, float Y, float Scale)[] CameoSpots =
    [
        (345, 700, 1.25f), (1575, 700, 1.25f), (200, 745, 1.35f), (1720, 745, 1.35f), (80, 830, 1.4f), (1840, 830, 1.4f),
    ];

    /// <summary>
    /// Built on first use and then shared. Over 0.35 seconds the purple tint fades from full to
    /// none while the scale settles from 1.04 to 1.
    /// </summary>
    private static AnimationGraph Lighting => field ??= AnimationGraph.Playing(
        "Backdrop",
        Clip.Once(0.35).Tint("", Colour.Hex("#584878"), (0, 1), (1, 0, Ease.OutQuad)).Scale("", (0, 1.04), (1, 1, Ease.OutCubic)));

    public static SceneObject Build(IEnumerable<GamePuzzleData> campaign)
    {
        var root = new SceneObject("Turntable");
        root.AddChild(RoomDecor.BeatClock(HouseColours.Pink, HouseColours.Cyan));

        // The beams mirror each other about x = 960, with opposite tilts; the outer pair sways
        // over 8 seconds, the inner over 6.
        Beam(130, "#c02c78", tilt: -14, seconds: 8);
        Beam(540, "#1c8ea8", tilt: 8, seconds: 6);
        Beam(1380, "#c02c78", tilt: -8, seconds: 6);
        Beam(1790, "#1c8ea8", tilt: 14, seconds: 8);

        Put("records/stage", 960, 540);
        // The two sets take phases 0 and 1 of a cycle of 2, so they light in turn.
        Put("records/stage-lights/set-1", 960, 540, additive: true).Chases(0, of: 2);
        Put("records/stage-lights/set-2", 960, 540, additive: true).Chases(1, of: 2);

        foreach (var (cameo, (x, y, scale)) in CameoCast.All.Zip(CameoSpots))
        {
            var figure = root.AddChild(CameoCast.Figure(cameo, campaign)).AtPixel(x, y).Scaled(scale);
            // A larger y is lower on the screen and sorts in front, so 830 covers 745. The figure
            // must hold a sort group, even an inactive one, or this throws.
            figure.GetInChildren<SortGroup>(includeInactive: true)!.SortingOrder = (int)y;
        }

        return root;

        Prop Put(string sprite, float x, float y, bool additive = false) =>
            new(root, new SpriteView { Sprite = Sprites.Get(sprite), Additive = additive }, SortingLayers.Decor, x, y);

        void Beam(float x, string colour, float tilt, float seconds) =>
            Put("rooms/shared/light/beam", x, -210, additive: true).Coloured(colour).Tilted(tilt).Sways(tilt, seconds).Throbs(0.7f);
    }

    /// <summary>A blurred room, which lights up as it is shown.</summary>
    public static SceneObject Backdrop(string art, Colour tint) => new SceneObject($"Backdrop ({art})")
        .At(0, 0, BackdropDepth).Scaled(BackdropScale).Inactive()
        .With(new SpriteView { Sprite = Sprites.Get($"records/backdrop-{art}"), Colour = tint, SortingLayer = SortingLayers.Backdrop })
        .With(new GraphPlayer { Graph = Lighting });
}
