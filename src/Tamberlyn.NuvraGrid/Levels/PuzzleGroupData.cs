namespace Tamberlyn.NuvraGrid;

/// <summary>An ordered list of levels.</summary>
public class PuzzleGroupData : DataAsset
{
    public PuzzleData[] puzzleData = [];
}
