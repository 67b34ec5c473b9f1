using Pooling;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>A kind of piece: its rules, and the template it is made from, which may differ from room type to room type.</summary>
public class PuzzlePieceSO : CellAttachmentSO
{
    public PuzzlePieceType puzzlePieceType;
    public bool _available = true;
    public bool _demoAvailability = true;
    public bool HasPrefabVariantsPerRoomType;
    public Dictionary<GamePuzzleData.RoomTypes, PoolSO> _prefabDict = [];

    private string _internalPrefabID = "";

    public override int puzzlePieceID => (int)puzzlePieceType;

    public override bool available => _available;

    public override string prefabID => HasPrefabVariantsPerRoomType ? _internalPrefabID : prefabPool!.tag;

    /// <summary>The pool for a room type, which is also the one that the grid spawns this piece from until further notice.</summary>
    public PoolSO PrefabPoolFromRoomType(GamePuzzleData.RoomTypes room)
    {
        PoolSO pool = _prefabDict.GetValueOrDefault(room) ?? prefabPool!;
        _internalPrefabID = pool.tag;
        return pool;
    }
}
