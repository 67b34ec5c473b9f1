namespace Tamberlyn.Behaviours.Animations;

/// <summary>Sets a graph's float parameter.</summary>
public class SetAnimatorVariableFloat : SetAnimatorVariableValue
{
    public void SetAnimatorVariableValue(float value) => Player.SetFloat(variableName, value);
}
