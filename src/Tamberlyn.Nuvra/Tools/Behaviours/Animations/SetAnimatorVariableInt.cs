namespace Tamberlyn.Behaviours.Animations;

/// <summary>Sets a graph's int parameter.</summary>
public class SetAnimatorVariableInt : SetAnimatorVariableValue
{
    public void SetAnimatorVariableValue(int value) => Player.SetInt(variableName, value);
}
