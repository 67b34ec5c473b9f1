namespace Gridlark.Workshop.Touring;

/// <summary>Somewhere the tour takes pictures. Every such class in the workshop is visited, each in a world of its own.</summary>
internal interface ITourStop
{
    /// <summary>What the name filter matches, and how its pictures' file names begin.</summary>
    string Name { get; }

    void Visit(Tourist tourist);
}
