namespace Tamberlyn.Engine.Animation;

/// <summary>A way from one state to another, taken once all of its conditions hold. With none, it waits for the clip to end.</summary>
public sealed class Transition
{
    /// <summary>Seconds over which one pose fades into the next, unless a transition says otherwise.</summary>
    public const double DefaultFade = 0.08;

    private readonly List<Func<GraphPlayer, bool>> _conditions = [];
    private float? _after;

    internal Transition(GraphState target, float fade) => (Target, Fade) = (target, fade);

    internal GraphState Target { get; }

    internal float Fade { get; }

    internal List<AnimId> Triggers { get; } = [];

    /// <summary>Needs a trigger to be set, and uses it up.</summary>
    public Transition On(AnimId trigger)
    {
        Triggers.Add(trigger);
        return When(trigger);
    }

    public Transition When(AnimId parameter) => When(player => player.GetBool(parameter));

    public Transition Unless(AnimId parameter) => When(player => !player.GetBool(parameter));

    public Transition When(AnimId parameter, int value) => When(player => player.GetInt(parameter) == value);

    public Transition Unless(AnimId parameter, int value) => When(player => player.GetInt(parameter) != value);

    public Transition When(Func<GraphPlayer, bool> condition)
    {
        _conditions.Add(condition);
        return this;
    }

    /// <summary>Waits until the state has played this much of its clip: 1 is all of it, 2 is two laps of a loop.</summary>
    public Transition After(double fraction = 1)
    {
        _after = (float)fraction;
        return this;
    }

    internal bool IsOpen(GraphPlayer player, double played)
    {
        if (played < (_after ?? (_conditions.Count == 0 ? 1 : 0)))
            return false;

        foreach (var condition in _conditions)
        {
            if (!condition(player))
                return false;
        }

        return true;
    }
}
