/*
 * Build lays out the scene and puts a player for Dawn on the root, whose tracks find their parts
 * by child name, so renaming a part in Build stops its movement. The sun has a player of its own,
 * for Sunrise. Each graph is made on first use and then shared by its players. Put and Part also
 * serve the bin on the title screen, and Goodbye the arm at the foot of the shaft.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Ending;

/// <summary>The street behind the club as the sun comes up, where the ladder from the office comes out. World units.</summary>
internal static class Street
{
    /// <summary>
    /// Build places the hole here and the lid relative to it, at (4.5, -3.1), so both move
    /// together.
    /// </summary>
    public static readonly Vector2 Manhole = new(2.4f, -2.75f);

    /// <summary>
    /// Times are fractions of the 24 seconds: the bulb dips briefly at 0.32, or 7.7 s, and stays
    /// dim from 0.62 to 0.9. It ends at full strength, as it began, so the loop has no jump in the
    /// light.
    /// </summary>
    public static AnimationGraph Dawn => field ??= new AnimationGraph("Dawn", layer => layer.State("rising", Clip.Loop(24)
        .MoveX("cloud", (0, 0), (1, 3, Ease.Linear))
        .MoveX("cloud-2", (0, 0), (1, -2.2, Ease.Linear))
        .MoveX("birds", (0, 0), (1, -16, Ease.Linear))
        .MoveY("birds", 0, 0.3, 0, -0.2, 0)
        .ScaleY("bird", 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1, -0.4, 1)
        .Fade("lamp-bulb", (0, 1), (0.3, 1), (0.32, 0.4), (0.34, 1), (0.6, 1), (0.62, 0.3), (0.9, 0.3), (1, 1))));

    /// <summary>An arm waving from below: put it on a holder of the "wave" sprite called "goodbye".</summary>
    public static AnimationGraph Goodbye => field ??= new AnimationGraph("Goodbye", layer => layer.State("waving", Clip.Loop(2)
        .Turn("goodbye", (0, -8.0), (0.5, 10, Ease.InOutSine), (1, -8, Ease.InOutSine))
        .MoveY("goodbye", (0, 0.0), (0.25, 0.06), (0.5, 0), (0.75, 0.06), (1, 0))));

    /// <summary>
    /// Kept apart from Dawn because it runs once, over 40 seconds, where Dawn starts again every
    /// 24. The empty name means the player's own object, so glow and disc rise together.
    /// </summary>
    private static AnimationGraph Sunrise => field ??= new AnimationGraph("Sunrise", layer =>
        layer.State("rising", Clip.Once(40).MoveY("", (0, 0), (1, 1.6, Ease.OutSine))));

    /// <summary>The sky, the roofs, the wall and the pavement, with the lid off the manhole.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("street");
        Put(root, "sky", 0, 0);
        var sun = root.AddChild("sun").At(4.4f, -1.1f);
        sun.AddChild("glow").Add(new SpriteView { Sprite = Part("sun-glow"), Additive = true });
        sun.AddChild("disc").Add(new SpriteView { Sprite = Part("sun") });
        sun.Add(new GraphPlayer { Graph = Sunrise });
        Put(root, "cloud", -5.5f, 2.5f, 1.1f);
        // Renamed so that Dawn can drift the two clouds in opposite directions, though they share
        // a picture.
        Put(root, "cloud", 3.5f, 1.7f, 0.8f).Owner.Name = "cloud-2";
        Put(root, "roofs", 0, -1.1f, 1);

        var birds = root.AddChild("birds").At(7, 2.4f);
        // All three keep the name "bird", which the flapping track addresses, while the flight
        // moves their parent.
        foreach (var (x, y, scale) in new[] { (0f, 0f, 1f), (0.6f, 0.3f, 0.8f), (1.1f, -0.1f, 0.9f) })
            Put(birds, "bird", x, y, scale);

        Put(root, "wall", -10.3f, -2.25f);
        Put(root, "pavement", 0, -3f);
        Put(root, "lamp-post", 5.6f, -2.5f, 0.8f);
        root.AddChild("lamp-light").At(6.7f, 2.4f).Add(new GlowLight { Colour = Colour.Hex("#fff2b060"), Size = 3 });
        Put(root, "lamp-bulb", 6.7f, 2.58f, 0.8f);
        Put(root, "manhole", Manhole.X, Manhole.Y);
        Put(root, "cover", Manhole.X + 2.1f, Manhole.Y - 0.35f, 0.9f);
        return root.With(new GraphPlayer { Graph = Dawn });
    }

    public static Sprite Part(string name) => Sprites.Get($"ending/street/{name}");

    public static SpriteView Put(SceneObject parent, string part, float x, float y, float scale = 1) =>
        parent.AddChild(part).At(x, y).Scaled(scale).Add(new SpriteView { Sprite = Part(part) });
}
