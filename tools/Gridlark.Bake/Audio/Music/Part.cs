namespace Gridlark.Bake.Audio;

/// <summary>What one track plays in one section: patterns in turn, over and over until the section ends.</summary>
/// <param name="Low">A low-pass filter that sweeps over the section.</param>
internal sealed record Part(Pattern[] Patterns, float Gain, int Transpose, Contour? Low)
{
    /// <summary>The hits, timed from the start of the section.</summary>
    public IEnumerable<Hit> Hits(int steps)
    {
        double start = 0;
        for (int turn = 0; start < steps; turn++)
        {
            Pattern pattern = Patterns[turn % Patterns.Length];
            foreach (Hit hit in pattern.Hits.Where(hit => start + hit.Step < steps))
                yield return hit with { Step = start + hit.Step };

            start += pattern.Steps;
        }
    }
}
