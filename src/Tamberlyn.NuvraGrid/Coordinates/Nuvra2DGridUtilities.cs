/*
 * Turns a corner as seen from one layer's cell into the same meeting as seen from the other's: my
 * NorthEast neighbour has me at its SouthWest.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Lookups on the corners between the two layers.</summary>
public static class Nuvra2DGridUtilities
{
    /// <summary>
    /// SouthWest falls to the last arm, as would an undefined value, which yields NorthEast rather
    /// than throwing.
    /// </summary>
    public static GridRelationshipDirections OppositeDirection(GridRelationshipDirections dir) => dir switch
    {
        GridRelationshipDirections.NorthEast => GridRelationshipDirections.SouthWest,
        GridRelationshipDirections.SouthEast => GridRelationshipDirections.NorthWest,
        GridRelationshipDirections.NorthWest => GridRelationshipDirections.SouthEast,
        _ => GridRelationshipDirections.NorthEast,
    };
}
