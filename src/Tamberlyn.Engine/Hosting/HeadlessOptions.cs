namespace Tamberlyn.Engine.Hosting;

public sealed record HeadlessOptions
{
    public Platform Platform { get; init; } = Platform.Linux;

    public int Seed { get; init; } = 1;

    /// <summary>A data folder that the caller owns, to carry saves from one run to the next. Without it a temporary one is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A disk that refuses to write some files: given a path, the fault to fail with, or null to write it.</summary>
    public Func<string, Exception?>? RefusesWrite { get; init; }
}
