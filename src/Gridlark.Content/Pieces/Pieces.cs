using Gridlark.Puzzles;
using Pooling;
using Tamberlyn.NuvraGrid;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The definition of every kind of piece. docs/pieces.md says what each does.</summary>
public static class Pieces
{
    private static readonly Dictionary<PuzzlePieceType, PuzzlePieceSO> Definitions = [];

    /// <summary>Every type at the place of its id, so that undo can respawn any of them.</summary>
    public static PuzzlePieceConfig Catalogue => field ??= new PuzzlePieceConfig
    {
        activeID = (int)Active_0,
        puzzlePieces = [.. Enum.GetValues<PuzzlePieceType>().Where(type => type != None).Select(Of)],
    };

    /// <summary>What a piece may have turned into by the time an undo has to bring it back.</summary>
    public static PuzzlePiecesList Aftermath => field ??= new PuzzlePiecesList
    {
        puzzlePieces = All(OneWay_NotWalkable_27, Bin_Tipped_29, BalloonPopped_35, TileBlocker_39, TileBlocker_Disabled_40, BalloonPushablePopped_42, SecretBlocker_46),
    };

    /// <summary>What can be pushed, apart from bins.</summary>
    public static PuzzlePieceType[] Luggage => [Amp_10, Amp_Draggable_11, Dancer_7, Battery_24, BalloonPushable_19];

    public static PuzzlePieceType[] Things => [.. Luggage, Bin_28];

    /// <summary>Whoever walks on their own feet when the player does.</summary>
    public static PuzzlePieceType[] Walkers => [PlayerCharacter_1, Mime_21, Doppleganger_22];

    /// <summary>Whom headbangers, skaters, ravers and goths will move.</summary>
    public static PuzzlePieceType[] FairGame => [.. Walkers, .. Luggage];

    /// <summary>Everything that can come to stand on a cell that it did not start on.</summary>
    public static PuzzlePieceType[] Movers => [.. FairGame, Bin_28, Bin_Tipped_29, Headbanger_20, Skater_31];

    /// <summary>What the player walks into with a bump, rather than a push.</summary>
    public static PuzzlePieceType[] Immovable =>
    [
        Obstacle_9, Bouncer_12, RaverGirl_13, Clown_18, Headbanger_20, Mime_21, Doppleganger_22, OneWay_NotWalkable_27, Bin_Tipped_29,
        GothGirl_30, Skater_31, TileBlocker_39, HatchTutorial_Sign_43, CrowdNPC_45, SecretBlocker_46,
    ];

    public static PuzzlePieceSO Of(PuzzlePieceType type)
    {
        if (Definitions.Count == 0)
            DefineAll();

        return Definitions[type];
    }

    public static PuzzlePieceSO[] All(params PuzzlePieceType[] types) => Array.ConvertAll(types, Of);

    // Rules name pieces and pieces list rules, so all the pieces are made before any is given its rules.
    private static void DefineAll()
    {
        foreach (PuzzlePieceType type in Enum.GetValues<PuzzlePieceType>().Where(type => type != None))
            Definitions[type] = Define(type);

        foreach (PuzzlePieceSO piece in Definitions.Values)
        {
            piece.cellBehaviours = RulesOf(piece.puzzlePieceType);
            piece.hasCellBehaviour = piece.cellBehaviours.Length > 0;
        }
    }

    private static PuzzlePieceSO Define(PuzzlePieceType type)
    {
        bool blocks = type == PlayerCharacter_1 || Things.Contains(type) || Immovable.Contains(type);
        return new PuzzlePieceSO
        {
            Name = type.ToString(),
            pieceName = type.ToString(),
            puzzlePieceType = type,
            canShareCell = !blocks,
            playerMovement = type == PlayerCharacter_1,
            orderOfOperation = Priority(type, blocks),
            spriteOrderAdjustment = type == PlayerCharacter_1 ? 3 : blocks && type is not (TileBlocker_39 or OneWay_NotWalkable_27) ? 2 : type == Active_0 ? 0 : 1,
            hasPrefab = true,
            prefabPool = Pool(type, RoomTypes.Room0),
            HasPrefabVariantsPerRoomType = true,
            _prefabDict = Enum.GetValues<RoomTypes>().ToDictionary(room => room, room => Pool(type, room)),
        };
    }

    private static PoolSO Pool(PuzzlePieceType type, RoomTypes room) => new() { _tag = $"{type} {room}", _prefab = () => PieceTemplates.Build(type, room) };

    /// <summary>Characters act in this order. Below them, whatever blocks a cell outranks whatever lies on its floor.</summary>
    private static int Priority(PuzzlePieceType type, bool blocks) => type switch
    {
        Clown_18 => 600,
        Bouncer_12 => 500,
        Headbanger_20 => 400,
        Skater_31 => 300,
        RaverGirl_13 => 250,
        GothGirl_30 => 200,
        _ => (int)type + (blocks ? 100 : 0),
    };

    private static CellBehaviourSO[] RulesOf(PuzzlePieceType type) => type switch
    {
        PlayerCharacter_1 => [Rules.Bump, Rules.PushBin, Rules.Push, Rules.PushFailed],
        Mime_21 or Doppleganger_22 => [Rules.Push],
        Clown_18 => [.. Rules.Prick],
        Bouncer_12 => [Rules.ShoveLeft, Rules.ShoveRight, Rules.ShoveLeftFailed, Rules.ShoveRightFailed],
        Headbanger_20 => [.. Rules.Charge, .. Rules.ChargeFailed],
        Skater_31 => [.. Rules.Swing],
        RaverGirl_13 => [.. Rules.Hug],
        GothGirl_30 => [.. Rules.Leapfrog, .. Rules.LeapfrogFailed],

        // With this, what a headbanger drives thumps into whatever stops it.
        _ when Luggage.Contains(type) => [Rules.Bump],
        _ => [],
    };
}
