using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Animation;

/// <summary>
/// A stretch of animation: tracks that move named parts away from their rest pose, and events along the way.
/// A part's name matches every object of that name at any depth under the <see cref="GraphPlayer"/>; "side/head" narrows the search,
/// and "" is the player's own object. Parts that a rig lacks are skipped, so one clip serves many rigs.
/// Times are fractions of the clip. Clips are immutable: each method returns a new one.
/// </summary>
public sealed class Clip
{
    private Clip(float seconds, bool loops, Track[] tracks, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops, Tracks, Events) = (seconds, loops, tracks, events);
    }

    /// <summary>The rest pose, and the start of any other still pose. It counts as over after one step.</summary>
    public static Clip Still { get; } = Once(0.001);

    public float Seconds { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    internal ClipEvent[] Events { get; }

    /// <summary>A clip that plays through and holds its last pose.</summary>
    public static Clip Once(double seconds) => new((float)seconds, false, [], []);

    public static Clip Loop(double seconds) => new((float)seconds, true, [], []);

    /// <summary>Shifts a part to the right, in its parent's units.</summary>
    public Clip MoveX(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.MoveX, keys);

    /// <summary>Shifts a part upwards, in its parent's units.</summary>
    public Clip MoveY(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.MoveY, keys);

    public Clip MoveZ(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.MoveZ, keys);

    /// <summary>Turns a part about its joint, in degrees anticlockwise.</summary>
    public Clip Turn(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.TurnZ, keys);

    public Clip TurnX(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.TurnX, keys);

    public Clip TurnY(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.TurnY, keys);

    /// <summary>Turns a part right round at a steady rate.</summary>
    public Clip Spin(string part, double turns = 1) => Turn(part, (0, 0), (1, 360 * turns, Ease.Linear));

    public Clip Scale(string part, params ReadOnlySpan<Key> keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip ScaleX(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.ScaleY, keys);

    /// <summary>Scales a part's height and keeps its area: below 1 squashes it, above 1 stretches it.</summary>
    public Clip Squash(string part, params ReadOnlySpan<Key> keys) =>
        ScaleY(part, keys).ScaleX(part, [.. keys.ToArray().Select(key => key with { Value = 1 / MathF.Max(key.Value, 0.25f) })]);

    /// <summary>Multiplies the opacity of everything drawn by a part and the parts under it.</summary>
    public Clip Fade(string part, params ReadOnlySpan<Key> keys) => Add(part, Channel.Alpha, keys);

    /// <summary>Multiplies a part, and the parts under it, by a colour. The keys say how strongly, from 0 to 1.</summary>
    public Clip Tint(string part, Colour colour, params ReadOnlySpan<Key> keys)
    {
        var strengths = keys.IsEmpty ? [1] : keys.ToArray();
        Key[] Towards(float level) => [.. strengths.Select(key => key with { Value = float.Lerp(1, level, key.Value) })];
        return Add(part, Channel.Red, Towards(colour.R))
            .Add(part, Channel.Green, Towards(colour.G))
            .Add(part, Channel.Blue, Towards(colour.B));
    }

    /// <summary>Has a part active for a stretch of the clip, and inactive for the rest of it.</summary>
    public Clip Show(string part, double from = 0, double to = 1) => Window(part, from, to, inside: 1);

    /// <summary>Has a part inactive for a stretch of the clip, and active for the rest of it.</summary>
    public Clip Hide(string part, double from = 0, double to = 1) => Window(part, from, to, inside: 0);

    /// <summary>Shows one child of a part, such as one of its faces, and hides the others.</summary>
    public Clip Choose(string part, string child) => Choose(part, (0, child));

    /// <summary>Shows each child from its time on. Before the first time, and for a null child, the clip leaves the choice alone.</summary>
    public Clip Choose(string part, params ReadOnlySpan<(double At, string? Child)> choices)
    {
        var children = new List<object>();
        var steps = new List<(double, float)>();
        foreach (var (at, child) in choices)
        {
            steps.Add((at, child is null ? Channels.Unset : children.Count));
            if (child is not null)
                children.Add(child);
        }

        return Add(new Track(part, Channel.Choice, Stepped(Channels.Unset, steps), [.. children]));
    }

    /// <summary>Gives a part's view each sprite in turn, for an equal share of the clip.</summary>
    public Clip Frames(string part, params Sprite[] sprites) =>
        Add(new Track(part, Channel.Sprite, Stepped(0, sprites.Select((_, i) => ((double)i / sprites.Length, (float)i))), [.. sprites]));

    /// <summary>Animates any number on one of a part's components. These values are absolute.</summary>
    public Clip Drive(string part, Driver driver, params ReadOnlySpan<Key> keys) =>
        Add(new Track(part, Channel.Driven, Key.Join(keys, Loops), Driver: driver));

    public Clip Event(double at, Action<GraphPlayer> action) =>
        new(Seconds, Loops, Tracks, [.. Events.Append(new ClipEvent((float)at, action)).OrderBy(clipEvent => clipEvent.At)]);

    /// <summary>Calls the nearest <typeparamref name="T"/>: on the player's object, then above it, then below it.</summary>
    public Clip Event<T>(double at, Action<T> action)
        where T : class =>
        Event(at, player => action(player.Nearest<T>()));

    /// <summary>This clip with the tracks and events of another, stretched to fit. Where they clash, the other wins.</summary>
    public Clip With(Clip other) =>
        new(Seconds, Loops, [.. Tracks, .. other.Tracks], [.. Events.Concat(other.Events).OrderBy(clipEvent => clipEvent.At)]);

    public Clip Lasting(double seconds) => new((float)seconds, Loops, Tracks, Events);

    /// <summary>The other way round: sideways shifts and turns reverse, and parts ending in "-l" and "-r" trade places.</summary>
    public Clip Mirrored() => new(Seconds, Loops, Array.ConvertAll(Tracks, Mirror), Events);

    private static Track Mirror(Track track)
    {
        var part = track.Part switch
        {
            [.. var stem, '-', 'l'] => stem + "-r",
            [.. var stem, '-', 'r'] => stem + "-l",
            _ => track.Part,
        };
        if (track.Channel is not (Channel.MoveX or Channel.TurnY or Channel.TurnZ))
            return track with { Part = part };

        var keys = track.Curve.Keys.ToArray()
            .Select(key => key with { Value = -key.Value, SlopeIn = -key.SlopeIn, SlopeOut = -key.SlopeOut });
        return track with { Part = part, Curve = new Curve([.. keys]) };
    }

    private static Curve Stepped(float before, IEnumerable<(double At, float Value)> steps) =>
        new([new CurveKey(-1, before), .. steps.Select(step => new CurveKey((float)step.At, step.Value, Arrival: Ease.Step))]);

    // A window that reaches the end stays open, since a finished clip holds its last pose.
    private Clip Window(string part, double from, double to, float inside) =>
        Add(new Track(part, Channel.Visible, Stepped(1 - inside, to < 1 ? [(from, inside), (to, 1 - inside)] : [(from, inside)])));

    private Clip Add(string part, Channel channel, ReadOnlySpan<Key> keys) => Add(new Track(part, channel, Key.Join(keys, Loops)));

    private Clip Add(Track track) => new(Seconds, Loops, [.. Tracks, track], Events);
}
