namespace Tamberlyn.Behaviours.Animations;

/// <summary>Sets a graph's bool parameter.</summary>
public class SetAnimatorVariableBool : SetAnimatorVariableValue
{
    public void SetAnimatorVariableValue(bool value) => Player.SetBool(variableName, value);
}
