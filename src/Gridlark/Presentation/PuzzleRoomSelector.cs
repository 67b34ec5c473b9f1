/*
 * Switches decor as puzzles load. The handler compares the new room type with the last one,
 * toggles the entries of _rooms only if it differs, and then raises OnPuzzleRoomChanged either
 * way.
 */
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Presentation;

/// <summary>Shows the decor of the loaded room's type, and no other.</summary>
public sealed class PuzzleRoomSelector : Component
{
    public PuzzleRoomDict[] _rooms = [];

    private GamePuzzleData.RoomTypes _currentRoomType;
    /// <summary>
    /// Needed because _currentRoomType starts at the enum's default value: a first room of that
    /// very type would look unchanged, and its decor would not be set.
    /// </summary>
    private bool _loadedFirstPuzzle;

    public delegate void PuzzleRoomVoidEvent();

    /// <summary>Raised on every load, with the decor already in place.</summary>
    public static event PuzzleRoomVoidEvent? OnPuzzleRoomChanged;

    protected override void OnEnable() => PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;

    protected override void OnDisable() => PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        // The cast throws if a loaded puzzle is not a GamePuzzleData.
        GamePuzzleData.RoomTypes type = ((GamePuzzleData)puzzle).PuzzleRoomType;
        if (!_loadedFirstPuzzle || type != _currentRoomType)
        {
            _currentRoomType = type;
            foreach (PuzzleRoomDict room in _rooms)
                room.RoomObj.SetActive(room.RoomType == type);

            _loadedFirstPuzzle = true;
        }

        OnPuzzleRoomChanged?.Invoke();
    }
}
