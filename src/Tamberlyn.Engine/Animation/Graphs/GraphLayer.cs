namespace Tamberlyn.Engine.Animation;

/// <summary>One state machine of an <see cref="AnimationGraph"/>. It starts in the first state that is added.</summary>
public sealed class GraphLayer
{
    private readonly List<GraphState> _states = [];

    internal GraphLayer(string name, float weight, bool additive) => (Name, Weight, IsAdditive) = (name, weight, additive);

    public string Name { get; }

    /// <summary>The weight that players start with.</summary>
    public float Weight { get; }

    public bool IsAdditive { get; }

    public IReadOnlyList<GraphState> States => _states;

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. Without a clip it leaves everything to the layers below.</summary>
    public GraphState State(string name, Clip? clip = null) => Mix(name, static _ => 0, clip ?? Clip.Still);

    /// <summary>Adds a state that blends clips spread evenly over a parameter's range of 0 to 1.</summary>
    public GraphState Blend(string name, AnimId parameter, params Clip[] clips) =>
        Mix(name, player => player.GetFloat(parameter) * (clips.Length - 1), clips);

    /// <summary>Adds a state that plays the clip for the way two parameters point; down when both are 0.</summary>
    public GraphState Facing(string name, AnimId x, AnimId y, Clip down, Clip up, Clip left, Clip right) =>
        Mix(name, player => Quadrant(player.GetFloat(x), player.GetFloat(y)), down, up, left, right);

    /// <summary>Adds a state that plays the clip at <paramref name="index"/>; between two indices it blends their clips.</summary>
    public GraphState Mix(string name, Func<GraphPlayer, float> index, params Clip[] clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Length);
        if (Find(name) is not null)
            throw new ArgumentException($"Layer '{Name}' already has a state called '{name}'.", nameof(name));

        var state = new GraphState(name, _states.Count, clips, index);
        _states.Add(state);
        return state;
    }

    /// <summary>
    /// Adds a transition that can leave any state, and is tried before the state's own.
    /// Only one that waits for a trigger restarts the state it leads to.
    /// </summary>
    public Transition AnyTo(GraphState state, double fade = Transition.DefaultFade)
    {
        var transition = new Transition(state, (float)fade);
        AnyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Adds a state, named after a trigger, that cuts in whenever it is set and then goes back to the first state.</summary>
    public GraphState Reaction(string trigger, Clip clip, double fadeIn = 0.03, double fadeOut = Transition.DefaultFade)
    {
        var first = _states.Count > 0 ? _states[0] : State("rest");
        var state = State(trigger, clip).Then(first, fadeOut);
        AnyTo(state, fadeIn).On(trigger);
        return state;
    }

    internal GraphState? Find(AnimId name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private static int Quadrant(float x, float y) => MathF.Abs(x) > MathF.Abs(y) ? (x < 0 ? 2 : 3) : (y > 0 ? 1 : 0);
}
