using Tamberlyn.Engine.Animation;

namespace Tamberlyn.Behaviours.Animations;

/// <summary>Names one parameter of a graph, so that an event list can set it.</summary>
public abstract class SetAnimatorVariableValue : Component
{
    /// <summary>Found on this object when left empty.</summary>
    public GraphPlayer? animator;

    public string variableName = "";

    protected GraphPlayer Player => animator ??= Require<GraphPlayer>();
}
