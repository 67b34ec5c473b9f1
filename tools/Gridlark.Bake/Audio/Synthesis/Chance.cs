namespace Gridlark.Bake.Audio;

/// <summary>Random numbers that are the same in every bake.</summary>
internal static class Chance
{
    public static Random For(string name, int take) => new(name.Aggregate(take + 17, (hash, letter) => unchecked(hash * 31 + letter)));

    /// <summary>From -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;
}
