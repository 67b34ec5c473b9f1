/*
 * Keeps one room's progress in a PuzzleDataSave, which outside code reads through properties and
 * changes through methods that save at once. The save system swaps the whole object through
 * IGetAttributes and ISetAttributes. Init calls LoadPuzzleSave only after the world ID and the
 * parent are set, because ISubFolder builds the save path from them.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSave;

namespace Gridlark.Puzzles;

// Each room has a save file of its own, written before any change is announced.
public sealed partial class GamePuzzleData : INuvraSaveAsset
{
    private PuzzleDataSave _puzzleDataSave = new();

    public bool IsPuzzleUnlocked => _puzzleDataSave.unlocked;

    public bool HasUnlockAnimPlayed => _puzzleDataSave.unlockAnimDone;

    public bool HasPuzzleBeenPlayed => _puzzleDataSave.played;

    public bool IsPuzzleComplete => _puzzleDataSave.completed;

    /// <summary>The fewest moves the room has been completed in; 0 if none is known.</summary>
    public int NumberOfMoves => _puzzleDataSave.moveCount;

    public string ISaveID => PuzzleID;

    public string ISubFolder => Path.Join("Worlds", _worldID, _puzzleParentID, "Puzzles");

    private INuvraSaveAsset _saveAsset => this;

    public override void UnlockPuzzle()
    {
        _puzzleDataSave.unlocked = true;
        SavePuzzleSave();
        base.UnlockPuzzle();
    }

    public void SetUnlockAnimDone()
    {
        _puzzleDataSave.unlockAnimDone = true;
        SavePuzzleSave();
    }

    public void PuzzlePlayed()
    {
        _puzzleDataSave.played = true;
        SavePuzzleSave();
        instancePuzzleStarted?.Invoke(this);
    }

    public override void CompletePuzzle(PuzzleDataCompletionInfo info)
    {
        _puzzleDataSave.completed = true;
        // The find is merged, not assigned, so a later run without the secret leaves an earlier
        // find in place.
        _puzzleDataSave.secretFound |= SecretFoundThisRun;
        // A saved 0 means no count yet, so the first one is taken as it comes; after that only a
        // lower one is. With 12 saved, 15 changes nothing and 9 replaces it.
        if (NumberOfMoves == 0 || info.moveCount < NumberOfMoves)
            _puzzleDataSave.moveCount = info.moveCount;

        SavePuzzleSave();
        base.CompletePuzzle(info);
    }

    public void LoadPuzzleSave()
    {
        if (_saveAsset.Load<PuzzleDataSave>().loadSuccess)
        {
            // A negative count would be lower than any real one, so CompletePuzzle could never
            // replace it. The repair is made in memory and reaches the file with the next save.
            if (_puzzleDataSave.moveCount < 0)
            {
                Log.Warning($"GamePuzzleData: Repaired saved move count {_puzzleDataSave.moveCount} of {PuzzleID}; using 0.");
                _puzzleDataSave.moveCount = 0;
            }

            return;
        }

        _puzzleDataSave = new PuzzleDataSave();
        SavePuzzleSave();
    }

    public void SavePuzzleSave() => _saveAsset.Save();

    public object IGetAttributes() => _puzzleDataSave;

    /// <summary>
    /// Null or an object of another type turns into blank progress, so the properties above can
    /// read _puzzleDataSave without a null check.
    /// </summary>
    public void ISetAttributes(object attributes) => _puzzleDataSave = attributes as PuzzleDataSave ?? new();

    public sealed class PuzzleDataSave
    {
        public bool unlocked;
        public bool unlockAnimDone;
        public bool played;
        public bool completed;
        public bool secretFound;
        public int moveCount;
    }
}
