using System.Globalization;
using Gridlark.Cameos;
using Gridlark.LevelSelect;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>One room of the club: its grid, its dressing, what follows it, and the player's progress in it.</summary>
public sealed partial class GamePuzzleData : PuzzleData
{
    public PuzzleEventTypes PuzzleEventType;
    public RoomTypes PuzzleRoomType;

    /// <summary>The room holds a secret exit, to the room after it in its record.</summary>
    public bool HasSecret;

    public bool _triggerVentSlideAnimationUponCompletion;
    public bool OverrideRecordName;
    public string _recordNameIfOverridden = "";
    public CameoSO[] _cameos = [];
    public Sprite? puzzleIcon;

    private GameParentPuzzleBox? parentChapter;
    private string _worldID = "";

    public event PuzzleEvent? instancePuzzleStarted;

    public enum RoomTypes
    {
        Room0 = 0,
        Room1 = 1,
        Room2 = 2,
        Room3 = 3,
        Room4 = 4,
        Room5 = 5,
        SecretParty = 6,
        SuperSecretRoom = 7,
    }

    /// <summary>What follows when this room is the last of its record.</summary>
    public enum PuzzleEventTypes
    {
        EndOfPuzzle = 0,
        EndOfRecord = 1,
        EndOfGame = 2,
        EndOfDemo = 3,
    }

    public ChapterGraph? ParentChapterGraph => parentChapter?.parent;

    public string RecordName { get; private set; } = "";

    public CameoSO[] Cameos => _cameos;

    public bool TriggerVentSlideAnimation => _triggerVentSlideAnimationUponCompletion;

    public bool IsSecretLevel => DetermineIfSecretLevel();

    /// <summary>The last room of its record.</summary>
    public bool IsOutroPuzzle { get; private set; }

    /// <summary>The secret was found on this visit to the room. Not saved.</summary>
    public bool SecretFoundThisRun { get; private set; }

    /// <summary>The room was completed since the level select was last shown. Not saved.</summary>
    public bool CompletedThisRun { get; private set; }

    /// <summary>Places the room in its chapter and reads its progress.</summary>
    public void Init(string worldID, ChapterGraph parentGraph)
    {
        _worldID = worldID;
        parentChapter = new GameParentPuzzleBox { parent = parentGraph };
        Init(parentChapter._puzzleParentID);
    }

    public override void Init(string puzzleParentID)
    {
        base.Init(puzzleParentID);
        LoadPuzzleSave();
    }

    public override ParentPuzzleBox<T>? GetPuzzleParent<T>() => parentChapter as ParentPuzzleBox<T>;

    public bool DetermineIfSecretLevel() => PuzzleRoomType is RoomTypes.SecretParty or RoomTypes.SuperSecretRoom;

    public void SetRecordName(string name) => RecordName = OverrideRecordName ? _recordNameIfOverridden : name;

    public void SetSecretFoundThisRun(bool found) => SecretFoundThisRun = found && HasSecret;

    public void SetCompletedThisRun(bool completed) => CompletedThisRun = completed;

    public void SetIsOutroPuzzle(bool isOutro) => IsOutroPuzzle = isOutro;

    /// <summary>The piece types on the base layer, each once, in order of first appearance.</summary>
    public List<int> ReturnUsedPiecesIndexList() => [.. gridCells.gridCells.SelectMany(cell => cell.cellValues).Distinct()];

    public sealed class GameParentPuzzleBox : ParentPuzzleBox<ChapterGraph>
    {
        public override string _puzzleParentID => parent.levelGraphID.ToString(CultureInfo.InvariantCulture);
    }
}
