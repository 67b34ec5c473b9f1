/*
 * Holds the trigger names in up, right, down, left order, so that reactions can pick one by
 * direction: Pushed for moves, Failed for blocked ones, Driven for headbanger pushes.
 */
namespace Gridlark.Puzzles;

/// <summary>The animation triggers that every pushable piece answers to.</summary>
public static class PushTriggers
{
    public static readonly FourWays<string> Pushed = new("pushed_up", "pushed_right", "pushed_down", "pushed_left");
    public static readonly FourWays<string> Failed = new("pushed_up_failed", "pushed_right_failed", "pushed_down_failed", "pushed_left_failed");

    public static readonly FourWays<string> Driven =
        new("pushed_headbanger_up", "pushed_headbanger_right", "pushed_headbanger_down", "pushed_headbanger_left");
}
