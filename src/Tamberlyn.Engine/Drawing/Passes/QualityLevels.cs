namespace Tamberlyn.Engine.Drawing;

/// <summary>A level of detail that the player may choose, and the setup that cameras without one of their own then use.</summary>
public sealed record QualityLevel(string Name, RenderSetup? Pipeline = null);

/// <summary>The levels of detail this world offers, and the chosen one. A world starts with a single level.</summary>
public sealed class QualityLevels
{
    private QualityLevel[] _levels = [new("Standard")];

    public static QualityLevels Current => Stage.Current.Quality;

    public IReadOnlyList<QualityLevel> Levels => _levels;

    public IEnumerable<string> Names => _levels.Select(static level => level.Name);

    /// <summary>The index of the chosen level.</summary>
    public int Level { get; private set; }

    /// <summary>The passes of every camera that has no <see cref="Cameras.ViewCamera.Setup"/>.</summary>
    public RenderSetup? Pipeline { get; set; }

    /// <summary>Replaces the levels and chooses the first.</summary>
    public void Define(params QualityLevel[] levels)
    {
        if (levels.Length == 0)
            throw new ArgumentException("There must be at least one quality level.", nameof(levels));

        _levels = levels;
        Level = 0;
        Pipeline = levels[0].Pipeline;
    }

    public void SetLevel(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _levels.Length);
        Level = index;
    }
}
