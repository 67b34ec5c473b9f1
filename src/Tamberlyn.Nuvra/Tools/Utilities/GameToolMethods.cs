namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Helpers for lists, and for two-vectors used as ranges.</summary>
public static class GameToolMethods
{
    /// <summary>Shuffles in place, from the world's seeded dice so that a recorded game replays.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Dice.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static void MoveFirstToBack<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return;

        var first = list[0];
        list.RemoveAt(0);
        list.Add(first);
    }

    /// <summary>Logs the elements on one line, each followed by a space.</summary>
    public static void DisplayList<T>(this IEnumerable<T> list) => Log.Info(string.Concat(list.Select(item => $"{item} ")));

    public static float Difference(this Vector2 v) => MathF.Abs(v.Y - v.X);

    public static bool InRange(this Vector2 v, float val) => v.X <= val && val <= v.Y;
}
