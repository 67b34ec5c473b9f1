namespace Tamberlyn.NuvraGrid;

/// <summary>The four corners at which a cell meets the cells of the other layer.</summary>
public enum GridRelationshipDirections
{
    NorthEast,
    SouthEast,
    SouthWest,
    NorthWest,
}
