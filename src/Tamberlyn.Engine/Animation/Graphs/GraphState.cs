namespace Tamberlyn.Engine.Animation;

/// <summary>A state of a <see cref="GraphLayer"/>: what it plays, how fast, and the ways out of it, which are tried in order.</summary>
public sealed class GraphState
{
    private readonly Func<GraphPlayer, float> _clipIndex;
    private float _speed = 1;
    private AnimId? _speedParameter;

    internal GraphState(AnimId name, int index, Clip[] clips, Func<GraphPlayer, float> clipIndex) =>
        (Name, Index, Clips, _clipIndex) = (name, index, clips, clipIndex);

    public AnimId Name { get; }

    internal int Index { get; }

    internal Clip[] Clips { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal bool StartsInStep { get; private set; }

    internal bool StartsAnywhere { get; private set; }

    /// <summary>Adds a way out. Give it conditions, or it is taken when the clip ends.</summary>
    public Transition To(GraphState state, double fade = Transition.DefaultFade)
    {
        var transition = new Transition(state, (float)fade);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Goes on to another state when the clip ends.</summary>
    public GraphState Then(GraphState state, double fade = Transition.DefaultFade)
    {
        To(state, fade);
        return this;
    }

    /// <summary>Comes here from another state when a bool is set, and goes back when it is cleared.</summary>
    public GraphState While(AnimId parameter, GraphState otherwise, double fade = Transition.DefaultFade)
    {
        otherwise.To(this, fade).When(parameter);
        To(otherwise, fade).Unless(parameter);
        return this;
    }

    public GraphState Speed(double speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(speed);
        _speed = (float)speed;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter, once that has been set.</summary>
    public GraphState SpeedFrom(AnimId parameter)
    {
        _speedParameter = parameter;
        return this;
    }

    /// <summary>Joins its loop as if it had run since <see cref="GraphPlayer.Downbeat"/>, so that everybody moves together.</summary>
    public GraphState InStep()
    {
        StartsInStep = true;
        return this;
    }

    /// <summary>Joins its loop at a random point, so that no two players move together.</summary>
    public GraphState OutOfStep()
    {
        StartsAnywhere = true;
        return this;
    }

    /// <summary>Attaches a behaviour. Every player makes its own.</summary>
    public GraphState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }

    public GraphState OnEnter(Action<GraphPlayer> action) => With(() => new Callbacks(action, null));

    public GraphState OnExit(Action<GraphPlayer> action) => With(() => new Callbacks(null, action));

    /// <summary>Which clip plays, or between which two; a state of one clip has no need to ask.</summary>
    internal float ClipIndexFor(GraphPlayer player) => Clips.Length == 1 ? 0 : Math.Clamp(_clipIndex(player), 0, Clips.Length - 1);

    /// <summary>The clip that sets the pace and raises the events.</summary>
    internal Clip LeadingClipFor(GraphPlayer player) => Clips[(int)(ClipIndexFor(player) + 0.5f)];

    internal float SpeedFor(GraphPlayer player) =>
        _speed * (_speedParameter is { } parameter ? MathF.Max(0, player.GetFloat(parameter, unset: 1)) : 1);

    private sealed class Callbacks(Action<GraphPlayer>? enter, Action<GraphPlayer>? exit) : StateBehaviour
    {
        public override void OnEnter(GraphPlayer player) => enter?.Invoke(player);

        public override void OnExit(GraphPlayer player) => exit?.Invoke(player);
    }
}
