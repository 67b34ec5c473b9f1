namespace Tamberlyn.NuvraGrid;

/// <summary>What a level puts on one cell.</summary>
public sealed class CellValues
{
    /// <summary>Positions in the piece catalogue, in placement order. A negative value means nothing.</summary>
    public List<int> cellValues = [];

    public int metaData;

    public bool hasValue => cellValues.Exists(value => value >= 0);
}
