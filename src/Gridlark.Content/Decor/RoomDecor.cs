using Gridlark.Beat;
using Gridlark.Content.Audio;
using Gridlark.Content.Looks;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Decor;

/// <summary>The club around the grid. Everything built here belongs at the world's origin: see <see cref="RoomFrame"/>.</summary>
public static class RoomDecor
{
    private const float BeatFadeSeconds = 0.42f;

    // The large ones keep to the corners; the rest stay below the grid.
    private static readonly (float X, float Y, float Scale)[] Silhouettes =
    [
        (70, 1085, 1), (300, 1180, 0.8f), (1850, 1085, 1), (1620, 1180, 0.8f), (590, 1152, 0.62f), (1330, 1152, 0.62f),
        (-220, 1110, 1.05f), (2140, 1110, 1.05f), (830, 1160, 0.58f), (1090, 1160, 0.58f),
    ];

    /// <summary>One room type's backdrop, props, lights, crowd and beat clock. Only one may be active at a time.</summary>
    public static SceneObject Build(RoomTypes room)
    {
        var style = RoomStyle.Of(room);
        var set = new RoomSet(style);
        set.Root.AddChild(BeatClock(style.BeatColours));
        style.Dress(set);
        set.Root.AddChild(Crowds.Build(style, set.KeptClear));
        return set.Root;
    }

    /// <summary>The silhouettes between the viewer and the floor.</summary>
    public static SceneObject Foreground(RoomTypes room)
    {
        var style = RoomStyle.Of(room);
        var shapes = Sprites.InSheet(style.Art("front"));
        var root = new SceneObject($"Foreground ({style.Folder})").With(new Upright());
        foreach (var (i, (x, y, scale)) in Silhouettes.Index())
        {
            var rim = (style.LightAt(x) * 1.6f).WithAlpha(1);
            var view = new SpriteView { Sprite = shapes[i % shapes.Length], Colour = rim, FlipX = x > RoomFrame.Width / 2 };
            new Prop(root, view, SortingLayers.Foreground, x, y).Sized(scale).Sways(i % 2 == 0 ? 2.5f : -2.5f, 2 + i % 3).Hops(-7);
        }

        return root;
    }

    /// <summary>A beat clock that keeps time with the music, for any scene in the club.</summary>
    public static SceneObject BeatClock(params Colour[] colours)
    {
        var clock = new SceneObject("Beat");
        clock.Add(new BeatManager { _randomColours = colours, _beatInterval = Tempo.BeatSeconds * 1.2f, _fadeDuration = BeatFadeSeconds });
        return clock.With(new MusicPulse { dancer = clock.Add<BounceOnBeat>(), beatSeconds = Tempo.BeatSeconds });
    }

    /// <summary>The slightest push of the lens on each beat; any more is tiring to think in front of.</summary>
    public static CameraBeat CameraPulse(CameraShot shot) =>
        new() { _vCam = shot, _defaultFOV = shot.Lens.FieldOfView, _beatFOV = shot.Lens.FieldOfView * 0.997f };
}
