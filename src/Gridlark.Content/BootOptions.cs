using Gridlark.LevelSelect;

namespace Gridlark.Content;

/// <summary>Short cuts through start-up, for tools and tests. The defaults are what a player gets.</summary>
public sealed record BootOptions
{
    public bool ShowsSplash { get; init; } = true;

    /// <summary>Off, start-up ends with only the main scene open.</summary>
    public bool OpensFirstScreen { get; init; } = true;

    /// <summary>Off, rooms are played without the club around them, which has no say in play and is most of the cost.</summary>
    public bool ShowsDecor { get; init; } = true;

    /// <summary>Lets F1, or three quick presses of a gamepad's start button, open the developer overlay.</summary>
    public bool DeveloperOverlay { get; init; }

    /// <summary>Rooms to play in place of the campaign.</summary>
    public ChapterGroup? World { get; init; }
}
