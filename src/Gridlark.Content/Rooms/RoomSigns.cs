using Gridlark.Puzzles;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Content.Rooms;

/// <summary>The signs that rooms are drawn with.</summary>
public static class RoomSigns
{
    public const char NoFloor = '#';
    public const char Floor = '.';

    /// <summary>What each sign puts on a floor cell.</summary>
    public static IReadOnlyDictionary<char, PuzzlePieceType[]> Standard { get; } = new Dictionary<char, PuzzlePieceType[]>
    {
        [Floor] = [],
        ['@'] = [PlayerCharacter_1],
        ['a'] = [Amp_10],
        ['d'] = [Dancer_7],
        ['e'] = [Battery_24],
        ['b'] = [Bin_28],
        ['n'] = [Bin_Tipped_29],
        ['q'] = [BalloonPushable_19],
        ['o'] = [Obstacle_9],
        ['B'] = [Bouncer_12],
        ['H'] = [Headbanger_20],
        ['K'] = [Skater_31],
        ['R'] = [RaverGirl_13],
        ['G'] = [GothGirl_30],
        ['C'] = [Clown_18],
        ['m'] = [Mime_21],
        ['w'] = [Doppleganger_22],
        ['X'] = [Exit_8],
        ['S'] = [InvisibileExit_SP_33, SecretBlocker_Hidden_47],
        ['P'] = [ExitSpark_25],
        ['+'] = [SparkPlug_23],
        ['~'] = [OneWay_Walkable_26],
        ['x'] = [OneWay_NotWalkable_27],
        ['_'] = [TileBlocker_Button_41],
        ['T'] = [TileBlocker_39],
        ['t'] = [TileBlocker_Disabled_40],
        ['*'] = [Balloon_34],
    };

    // From the top of a cell's stack down: what stands on the floor, then, from the broken tile on, what is part of it.
    private const string TopDown = "@adebnqoBHKRGCmwxT*XSP+_t~";

    /// <summary>The sign that a piece is shown as; floor for those that make no difference to play.</summary>
    public static char Of(PuzzlePieceType piece) => piece switch
    {
        Amp_Draggable_11 => 'a',
        HatchTutorial_Sign_43 or CrowdNPC_45 or SecretBlocker_46 => 'o',
        Exit_SS_36 => 'X',
        InvisibileExit_SS_38 => 'S',
        _ => Standard.FirstOrDefault(sign => sign.Value is [var first, ..] && first == piece, new(Floor, [])).Key,
    };

    /// <summary>The sign of a cell: that of its top piece.</summary>
    public static char Of(IReadOnlyCollection<PuzzlePieceType> stack) => stack.Contains(Active_0) ? Top(stack.Select(Of)) : NoFloor;

    /// <summary>The topmost of the signs on one floor cell.</summary>
    public static char Top(IEnumerable<char> signs) => signs.Where(sign => sign != Floor).DefaultIfEmpty(Floor).MinBy(TopDown.IndexOf);

    /// <summary>Whether a piece takes its cell up, so that no other such piece can be there.</summary>
    public static bool Stands(PuzzlePieceType piece) => TopDown.AsSpan(0, TopDown.IndexOf('x')).Contains(Of(piece));
}
