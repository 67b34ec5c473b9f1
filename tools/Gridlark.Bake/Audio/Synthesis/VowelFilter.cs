/*
 * Shapes a sound with three band filters side by side. The constructor turns the letters into a
 * path of resonances, Tune places the filters along it, and Process adds up their outputs.
 */
namespace Gridlark.Bake.Audio;

/// <summary>Three resonances that glide through a string of vowels, as a mouth does.</summary>
internal sealed class VowelFilter(string vowels, Random random)
{
    private const string Letters = "aeioum";

    /// <summary>
    /// In the order of Letters, whose index picks the entry.
    /// </summary>
    private static readonly Vector3[] Resonances =
    [
        new(760, 1200, 2600), new(500, 1850, 2550), new(300, 2250, 3000), new(480, 840, 2500), new(330, 780, 2350), new(240, 1000, 2200),
    ];

    private readonly Vector3[] _path =
    [
        .. vowels
            .Select(letter => letter == '?' ? random.Next(Letters.Length) : Letters.IndexOf(letter, StringComparison.Ordinal))
            .Select(vowel => Resonances[vowel]),
    ];

    private Filter _first;
    private Filter _second;
    private Filter _third;

    /// <summary>
    /// Refuses an empty string too, as the path needs at least one point.
    /// </summary>
    public static bool Knows(string vowels) => vowels.Length > 0 && vowels.All((Letters + '?').Contains);

    public void Tune(float progress, float throat)
    {
        // With three vowels, a progress of 0.75 gives 1.5: halfway from the second to the third.
        float place = Maths.Clamp01(progress) * (_path.Length - 1);
        Vector3 hertz = throat * Vector3.Lerp(_path[(int)place], _path[Math.Min((int)place + 1, _path.Length - 1)], place % 1);
        _first.Tune(hertz.X, 5);
        _second.Tune(hertz.Y, 8);
        _third.Tune(hertz.Z, 10);
    }

    /// <summary>
    /// Neighbouring bands are in opposite phase between their centres, so alternating signs stops
    /// them cancelling there.
    /// </summary>
    public Vector2 Process(Vector2 input) => _first.Band(input) - 0.8f * _second.Band(input) + 0.5f * _third.Band(input);
}
