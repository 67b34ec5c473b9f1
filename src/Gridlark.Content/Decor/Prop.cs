using Gridlark.Beat;
using Gridlark.Content.Audio;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Decor;

/// <summary>
/// One picture in a room and the ways it moves. As in the drawings, lengths are pixels and angles are degrees clockwise.
/// Each movement gets an object of its own, inside those before it, so that any of them combine.
/// </summary>
internal sealed class Prop
{
    private const string Self = "";

    private readonly View _view;

    public Prop(SceneObject room, View view, string layer, float x, float y)
    {
        _view = view;
        Anchor = room.AddChild((view as SpriteView)?.Sprite?.Name ?? view.GetType().Name).AtPixel(x, y);
        (view.SortingLayer, view.SortingOrder) = (layer, room.Children.Count);
        Picture = Anchor.AddChild("picture").With(view);
    }

    /// <summary>The outermost object, which holds its place, tilt and size.</summary>
    public SceneObject Anchor { get; }

    /// <summary>The innermost object, which holds the view.</summary>
    public SceneObject Picture { get; }

    public Prop Sized(float scale) => Sized(scale, scale);

    public Prop Sized(float across, float up)
    {
        Anchor.Transform.LocalScale *= new Vector3(across, up, 1);
        return this;
    }

    public Prop Flipped(bool flipped = true) => Sized(flipped ? -1 : 1, 1);

    public Prop Tilted(float degrees)
    {
        Anchor.Transform.LocalAngle = -degrees;
        return this;
    }

    public Prop Coloured(string colour)
    {
        ((SpriteView)_view).Colour = Colour.Hex(colour);
        return this;
    }

    /// <summary>Swells by a fraction on the beat.</summary>
    public Prop Pumps(float amount)
    {
        Wrap().Add(new ScaleOnBeat { _onBeatScale = new Vector3(1 + amount) });
        return this;
    }

    /// <summary>Jerks to one side or the other on the beat.</summary>
    public Prop Nods(float degrees)
    {
        Wrap().Add(new RotateOnBeat { _useRange = true, _minRotation = degrees / 2, _maxRotation = degrees });
        return this;
    }

    public Prop Hops(float height) =>
        OnBeat(Clip.Still, Beat.MoveY(Self, (0, 0), (0.3, Units(height), Ease.OutQuad), (1, 0, Ease.InOutSine)));

    /// <summary>Comes up to full strength on the beat and sinks back to a lower one.</summary>
    public Prop Throbs(float low) => OnBeat(Clip.Still.Fade(Self, low), Beat.Fade(Self, (0, low), (0.12, 1), (1, low, Ease.OutQuad)));

    /// <summary>A level meter that leaps on the beat to some fraction of its height.</summary>
    public Prop Peaks(float level) =>
        OnBeat(Clip.Still.ScaleY(Self, level * 0.4), Beat.ScaleY(Self, (0, level * 0.4), (0.15, level), (1, level * 0.4, Ease.InQuad)));

    /// <summary>One of several lights that take turns, a beat each.</summary>
    public Prop Chases(int turn, int of) =>
        TakesTurn(turn, of, Clip.Still.Fade(Self, 0.4), Beat.Fade(Self, (0, 0.4), (0.12, 1), (0.7, 0.9), (1, 0.4)));

    /// <summary>A pilot light that roars up on its turn of two beats.</summary>
    public Prop Flares(int turn) =>
        TakesTurn(
            turn,
            2,
            Clip.Still.ScaleX(Self, 0.5).ScaleY(Self, 0.25),
            Beat.ScaleX(Self, (0, 0.5), (0.3, 0.95), (1, 0.5)).ScaleY(Self, (0, 0.25), (0.25, 1, Ease.OutQuad), (1, 0.25, Ease.InQuad)))
        .Plays(Clip.Loop(0.37).Squash(Self, 1, 1.09, 0.95, 1.05).Turn(Self, -2, 3, 0, -3, 2));

    /// <summary>Swings to and fro. Props with the same period keep together.</summary>
    public Prop Sways(float degrees, float seconds) => Plays(Clip.Loop(seconds).Turn(Self, -degrees, degrees), together: true);

    public Prop Spins(float degreesASecond) =>
        Plays(Clip.Loop(360 / MathF.Abs(degreesASecond)).Spin(Self, -MathF.Sign(degreesASecond)), together: true);

    public Prop Floats(float height, float seconds) => Plays(Clip.Loop(seconds).MoveY(Self, -Units(height), Units(height)));

    public Prop Drifts(float distance, float seconds) =>
        Plays(Clip.Loop(seconds).MoveX(Self, -Units(distance), Units(distance)), together: true);

    public Prop Breathes(float amount, float seconds) => Plays(Clip.Loop(seconds).ScaleY(Self, 1, 1 + amount));

    /// <summary>Wavers like a candle or a dying tube.</summary>
    public Prop Flickers() => Plays(Clip.Loop(4.3).Fade(Self, 1, 0.8, 1, 0.95, 0.35, 1, 0.9, 1, 0.6, 0.95, 0.75));

    // A little short of a beat, so that it is at rest again for the next.
    private static Clip Beat => Clip.Once(Tempo.BeatSeconds * 0.92);

    private static float Units(float pixels) => pixels / RoomFrame.PixelsPerUnit;

    private Prop Plays(Clip clip, bool together = false)
    {
        var graph = new AnimationGraph("Prop", layer =>
        {
            var loop = layer.State("loop", clip);
            if (together)
                loop.InStep();
            else
                loop.OutOfStep();
        });
        Wrap().Add(new GraphPlayer { Graph = graph });
        return this;
    }

    private Prop OnBeat(Clip rest, Clip beat) => Listens(layer =>
    {
        layer.State("rest", rest);
        layer.Reaction(TriggerOnBeatAnim.Trigger, beat, fadeIn: 0, fadeOut: 0);
    });

    // A ring of states, one for each beat of the round.
    private Prop TakesTurn(int turn, int of, Clip rest, Clip beat) => Listens(layer =>
    {
        GraphState[] ring = [.. Enumerable.Range(0, of).Select(i => layer.State($"beat {i}", i == turn ? beat : rest))];
        foreach (var (i, state) in ring.Index())
            state.To(ring[(i + 1) % of], fade: 0).On(TriggerOnBeatAnim.Trigger);
    });

    private Prop Listens(Action<GraphLayer> build)
    {
        var mover = Wrap();
        mover.Add(new TriggerOnBeatAnim { _animator = mover.Add(new GraphPlayer { Graph = new AnimationGraph("Prop", build) }) });
        return this;
    }

    private SceneObject Wrap()
    {
        var mover = Picture.Parent!.AddChild("mover");
        Picture.SetParent(mover, keepWorldPose: false);
        return mover;
    }
}
