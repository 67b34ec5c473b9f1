/*
 * Places a standing crowd on both sides of a room and, where a room asks for one, a ring of
 * runners. Build makes two sides; each lays out spots, drops those in the areas kept clear, and
 * hands spots and guests to a CrowdRandomise. Guests and runners both get their rigs from Figure,
 * their looks in rotation from Look and their light from Lit. RoomDecor calls Build after the room
 * is dressed, because the kept-clear list is read once, there and then.
 */
using Gridlark.Beat;
using Gridlark.Content.Looks;
using Gridlark.Dressing;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Variations;

namespace Gridlark.Content.Decor;

/// <summary>Fills a room's ground with guests. Those who find themselves in the grid's way leave when a puzzle loads.</summary>
internal static class Crowds
{
    private const float Shoulders = 104;
    private const float RowDepth = 84;
    /// <summary>
    /// Lower than the frame's bottom edge at 1080, so the front row's feet are out of the picture.
    /// </summary>
    private const float FrontRow = 1130;
    /// <summary>
    /// Measured to each side, so a strip about 620 pixels wide stays open in the middle.
    /// </summary>
    private const float NearestToMiddle = 310;
    private const float FarthestFromMiddle = 1300;

    /// <summary>The layer of the shapes that mark where a guest stands.</summary>
    public static int GuestLayer => Layers.Define("Guests");

    public static SceneObject Build(RoomStyle style, List<Rect> keptClear)
    {
        var crowd = new SceneObject("Crowd");
        crowd.AddChild(Side(style, keptClear, -1));
        crowd.AddChild(Side(style, keptClear, 1));
        return crowd;
    }

    /// <summary>
    /// This does not clear the crowd away by itself; RoomSet.CirclePit also adds the area to the
    /// kept-clear list.
    /// </summary>
    public static SceneObject CirclePit(RoomStyle style, float x, float y)
    {
        const int Runners = 7;
        var pit = new SceneObject("Circle pit").AtPixel(x, y);

        // Tipped back a little, so that of two runners on the same side the nearer is drawn in front.
        var ring = pit.AddChild("ring");
        ring.Transform.LocalAngles = new Vector3(5, 0, 0);
        var path = ring.Add(new SplinePath { spline = Spline.Ellipse(0.8f, 0.48f) });

        // All the runners share the light at the pit's centre, wherever they are on the ring.
        var paint = Lit(style, x);
        return pit.With(new CirclePitManager
        {
            _spline = path,
            _circlePitters = [.. Enumerable.Range(0, Runners).Select(Runner)],
            _minCirclePitters = Runners - 2,
            _maxCirclePitters = Runners + 1,
            _speedRange = new Vector2(1.2f, 1.5f),
        });

        CirclePitter Runner(int number)
        {
            var runner = pit.AddChild("Runner").Scaled(0.86f);
            var figure = runner.AddChild(Figure(Look(style, number), paint));
            runner.Add<SplineFollower>();
            // The player sits on the runner, above the figure, so that the clips can move the
            // figure while the runner itself is free to follow the spline.
            return runner.Add(new CirclePitter
            {
                _animator = runner.Add(new GraphPlayer { Graph = CrowdMoves.Runner }),
                _sortingGroup = figure.Require<SortGroup>(),
            });
        }
    }

    /// <summary>A rig on the crowd's layer, in some light.</summary>
    public static SceneObject Figure(string rig, Paint paint)
    {
        var figure = Rigs.Build(rig);
        // The clips address the rig by this name, so tracks for the whole figure depend on it.
        figure.Name = CrowdMoves.Figure;
        figure.Require<SortGroup>().SortingLayer = SortingLayers.Crowd;
        // Hidden parts are painted too, so that they match if they are shown later.
        foreach (var view in figure.GetAllInChildren<SpriteView>(includeInactive: true))
            view.Paint = paint;

        return figure;
    }

    // Each side is a crowd of its own, since it stands in a light of its own.
    private static SceneObject Side(RoomStyle style, List<Rect> keptClear, int side)
    {
        var group = new SceneObject(side < 0 ? "Left" : "Right");
        // The array is filled at once, so areas added to keptClear afterwards have no effect. The
        // test is on the jostled point, not on the guest's full width.
        Transform[] spots =
        [
            .. Spots(style, side)
                .Where(spot => !keptClear.Exists(area => area.Contains(spot)))
                .Select(spot => group.AddChild("spot").AtPixel(spot.X, spot.Y).Transform),
        ];

        // This is one pixel to either side of the middle, 959 or 961, which is enough to ask for
        // that side's light.
        var paint = Lit(style, RoomFrame.Width / 2 + side);
        var dance = CrowdMoves.Guest(style.Crowd);
        // Turnout is the share of spots to fill, and above 1 there would be more guests than
        // spots. With 20 spots and 0.7, most is 14 and the minimum is 14 * 9 / 10 = 12, rounded
        // down.
        var most = Maths.RoundToInt(spots.Length * style.Turnout);
        return group.With(new CrowdRandomise
        {
            _crowdPositions = spots,
            _npcs = [.. Enumerable.Range(0, most).Select(number => Guest(group, style, paint, dance, number))],
            _minNPC = most * 9 / 10,
            _maxNPC = most,
        });
    }

    private static IEnumerable<Vector2> Spots(RoomStyle style, int side)
    {
        for (var row = 0; style.BackRow + row * RowDepth <= FrontRow; row++)
        {
            // Odd rows start 52 pixels further out, so guests stand in the gaps of the row behind.
            // An even row runs 310, 414 and so on to 1038, then 1266.8, giving nine spots; an odd
            // row gives eight.
            for (var across = NearestToMiddle + row % 2 * Shoulders / 2; across <= FarthestFromMiddle; across += Gap(across))
            {
                var x = RoomFrame.Width / 2 + across * side;
                // The shift depends on the spot's own x and row, and swapping the arguments gives
                // x and y separate shifts. It comes after the limits are tested, so a spot can
                // stray slightly past them.
                var jostle = 22 * new Vector2(Noise.Signed(x + 0.3f, row + 0.6f), Noise.Signed(row + 0.4f, x + 0.7f));
                yield return new Vector2(x, style.BackRow + row * RowDepth) + jostle;
            }
        }
    }

    // Only the widest screens see past the frame, so the crowd thins out there.
    private static float Gap(float across) => across < RoomFrame.Width / 2 ? Shoulders : 2.2f * Shoulders;

    private static CrowdNPC Guest(SceneObject group, RoomStyle style, Paint paint, AnimationGraph dance, int number)
    {
        // The guest is inactive while its parts are wired together, and gets no position here.
        var guest = group.AddChild("Guest").Inactive();
        (guest.Tag, guest.Layer) = (DisableIfOverlapping.NpcTag, GuestLayer);
        var figure = guest.AddChild(Figure(Look(style, number), paint));
        var animator = guest.Add(new GraphPlayer { Graph = dance });
        guest.Add(new TriggerOnBeatAnim { _animator = animator });
        // Sizes go round 0.86, 0.89, 0.92 and 0.95.
        guest.Add(new CrowdScaler
        {
            _defaultScale = 0.86f + number % 4 * 0.03f,
            _scaleBasedOnGridOffset = true,
            _scaleReductionPerZUnit = 0.015f,
            _flipXBasedOnPosition = true,
        });

        // Guests 0, 1 and 2 of every seven hold something. The chest is tested against the
        // footprints that FloorLooks.Dress puts under tiles, and the feet against other guests'
        // circles.
        return guest.Add(new CrowdNPC
        {
            _type = style.Crowd,
            _idleAnimSO = CrowdMoves.IdleCounts,
            _idleAnimSpeedMultiplier = new Vector2(0.85f, 1.1f),
            _randomSprites = number % 7 < 3 ? [HeldThing(figure, style, paint)] : [],
            _animator = animator,
            _sortingGroup = figure.Require<SortGroup>(),
            _collider = guest.Add(new CircleShape { Radius = 0.1f }),
            _overlapScr = guest.Add(new DisableIfOverlapping
            {
                _overlapTileOrigin = guest.AddChild("chest").At(0, 0.6f).Transform,
                _overlapTileCheckRadius = 0.5f,
                _noOverlapMask = LayerSet.Of(FloorLooks.FootprintLayer),
                _overlapNPCOrigin = guest.Transform,
                _overlapNPCCheckRadius = 0.15f,
                _npcMask = LayerSet.Of(GuestLayer),

                // An exit is always on a tile, so the first check covers it.
                _disableIfOverlappingExit = false,
            }),
        });
    }

    private static RandomSpriteGenerator HeldThing(SceneObject figure, RoomStyle style, Paint paint)
    {
        // The rig must have a part called forearm-r. As its child, the grip follows the arm
        // through every clip.
        var grip = figure.FindInChildren("forearm-r")!.AddChild("grip").At(15 / RoomFrame.PixelsPerUnit, 32 / RoomFrame.PixelsPerUnit);
        // Figure has already painted the rig by now, so this view takes its tint from Colour
        // instead, a little over halfway to white.
        grip.Add(new SpriteView { SortingOrder = -1, Colour = Colour.Lerp(paint.Colour, Colour.White, 0.55f) });
        return grip.Add(new RandomSpriteGenerator
        {
            randomiseOnStart = false,
            sprites = Sprites.InSheet(style.Art("held")),
        });
    }

    private static string Look(RoomStyle style, int number)
    {
        var looks = Rigs.InFile(style.Art("crowd"));
        // The number wraps round, so with five looks guest 7 gets index 2. A sheet with no looks
        // would throw a division by zero.
        return looks[number % looks.Length];
    }

    private static Paint Lit(RoomStyle style, float x) => new("Crowd") { Colour = style.LightAt(x) };
}
