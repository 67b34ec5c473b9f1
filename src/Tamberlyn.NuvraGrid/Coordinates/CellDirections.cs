namespace Tamberlyn.NuvraGrid;

/// <summary>The compass directions. North is +y and East is +x.</summary>
public enum CellDirections
{
    None = -1,
    North,
    NorthEast,
    East,
    SouthEast,
    South,
    SouthWest,
    West,
    NorthWest,
}
