/*
 * Decides whether one watched room is enough or all must count.
 */
namespace Gridlark.Achievements;

public enum ConditionOperator
{
    Any = 0,
    All = 1,
}
