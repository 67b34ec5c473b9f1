namespace Tamberlyn.Engine.Animation;

/// <summary>Code that runs with a <see cref="GraphState"/>.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(GraphPlayer player)
    {
    }

    /// <summary>Runs in every step after the one that entered the state, even while the player's speed is 0.</summary>
    public virtual void OnUpdate(GraphPlayer player)
    {
    }

    /// <summary>Runs when another state takes over, before that one is entered, and when the player is reset.</summary>
    public virtual void OnExit(GraphPlayer player)
    {
    }
}
