/*
 * Builds the swipe indicator's object tree and the animation graph that drives it; InputHub.Build
 * hangs the result under the input object. One layer of the graph shows and hides the whole badge,
 * while a second, additive one turns the needle and moves the chevron, so size and direction can
 * change independently. The clips find their targets by object name, so the names given in Build
 * must match those in the clips.
 */
using Gridlark.Input;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Input;

/// <summary>A ring where a swipe began, with a chevron that pulses the way it went.</summary>
internal static class SwipeIndicator
{
    private const int CanvasOrder = 5;

    private static Clip Hidden => Clip.Still.Hide("Badge");

    /// <summary>
    /// Starts at 0.4 of full size, and OutBack carries it slightly past 1 before it settles.
    /// </summary>
    private static Clip Grow => Clip.Once(0.14).Scale("Badge", (0, 0.4), (1, 1, Ease.OutBack));

    /// <summary>
    /// The size only drops to 0.6; it is the fade to 0 that makes the badge vanish.
    /// </summary>
    private static Clip Shrink => Clip.Once(0.16).Scale("Badge", 1, 0.6).Fade("Badge", 1, 0);

    /// <summary>
    /// Kept after the first read. The layers touch different objects, the first only Badge and the
    /// second only Needle and Chevron, so neither overwrites the other.
    /// </summary>
    private static AnimationGraph Graph => field ??= new AnimationGraph("Swipe indicator", layer =>
        {
            // Kept in a variable because the shrink state needs it as the state to go on to when
            // its clip ends.
            var hidden = layer.State("hidden", Hidden);
            layer.AnyTo(layer.State("grow", Grow), fade: 0).On("scale_up");
            layer.AnyTo(layer.State("shrink", Shrink).Then(hidden), fade: 0).On("scale_down");
        })
        .AdditiveLayer("Direction", layer =>
        {
            // Each name serves as both state and trigger. Angles run anticlockwise from up: the
            // chevron rests at (0, 72), so a turn of 90 takes it to (-72, 0), which is left.
            // Nothing follows these states, so the loop runs until another swipe trigger comes.
            foreach (var (trigger, degrees) in new[] { ("swipe_up", 0), ("swipe_left", 90), ("swipe_down", 180), ("swipe_right", 270) })
                layer.AnyTo(layer.State(trigger, Point(degrees)), fade: 0).On(trigger);
        });

    public static SceneObject Build()
    {
        var root = new SceneObject("Swipe indicator").With(new Canvas { Order = CanvasOrder });
        var anchor = root.AddChild("Anchor");
        var badge = anchor.AddChild("Badge");
        AddPicture(badge, "Ring", "swipe/ring");
        // The chevron sits off the needle's centre, so turning the needle swings it around the
        // ring.
        AddPicture(badge.AddChild("Needle"), "Chevron", "swipe/chevron").Offset = new Vector2(0, 72);

        // Unscaled time keeps the indicator moving when game time is slowed or stopped. The player
        // sits on the anchor, above all the objects that the clips name.
        var animator = anchor.Add(new GraphPlayer { Graph = Graph, unscaledTime = true });
        // The canvas component gets the anchor's transform, which no clip animates, so placing the
        // anchor does not clash with the badge's scaling.
        return root.With(new SwipeIndicatorCanvas { _rect = anchor.Transform, _animator = animator });
    }

    /// <summary>
    /// Both ends of the turn are the same angle, so the needle holds still while the chevron moves.
    /// That movement is along the needle's own Y axis, so the same 0 to 14 points outwards for all
    /// four directions.
    /// </summary>
    private static Clip Point(double degrees) => Clip.Loop(0.5).Turn("Needle", degrees, degrees).MoveY("Chevron", 0, 14);

    /// <summary>
    /// Returns the rectangle so that the caller can still shift the picture, as Build does with the
    /// chevron.
    /// </summary>
    private static AnchoredRect AddPicture(SceneObject parent, string name, string icon)
    {
        // The size comes from the sprite, converted to canvas units, so new art of another size
        // needs no change here.
        var sprite = Icons.Get(icon);
        return parent.AddChild(name)
            .With(new ImageView { Sprite = sprite })
            .Add(new AnchoredRect { SizeDelta = sprite.Size * ImageView.UnitsPerSprite });
    }
}
