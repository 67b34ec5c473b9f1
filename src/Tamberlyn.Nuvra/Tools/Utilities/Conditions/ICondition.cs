namespace Tamberlyn.NuvraTools.Utils.Conditions;

/// <summary>Something a component can be told to test before it acts.</summary>
public interface ICondition
{
    bool conditionMet { get; }

    /// <summary>Refreshes <see cref="conditionMet"/>. Conditions that are always current need not.</summary>
    void CheckCondition()
    {
    }
}
