using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>One value for each way a piece can go, such as the animation triggers of a push.</summary>
public readonly record struct FourWays<T>(T Up, T Right, T Down, T Left)
{
    /// <summary>The value for a compass direction; false for a diagonal or none.</summary>
    public bool TryGet(CellDirections direction, out T value)
    {
        (bool found, value) = direction switch
        {
            CellDirections.North => (true, Up),
            CellDirections.East => (true, Right),
            CellDirections.South => (true, Down),
            CellDirections.West => (true, Left),
            _ => (false, default!),
        };
        return found;
    }
}

public static class FourWays
{
    /// <summary>Sets the trigger for a direction; a diagonal sets none.</summary>
    public static void SetTrigger(this GraphPlayer animator, FourWays<string> triggers, CellDirections direction)
    {
        if (triggers.TryGet(direction, out string trigger) && trigger.Length > 0)
            animator.SetTrigger(trigger);
    }
}
