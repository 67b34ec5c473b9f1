/*
 * Copies the event type and the vent slide flag out of each puzzle as it loads, and offers them
 * through static properties that need no reference to the puzzle. The values stay as they are
 * until the next load.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Puzzles;

/// <summary>Remembers what follows the room that was loaded last, for the transition that plays once the room is gone.</summary>
public sealed class PuzzleExitTypeManager : Component
{
    private static PuzzleExitTypeManager? _instance;

    private GamePuzzleData.PuzzleEventTypes _currentExitType;
    private bool _triggerVentSlideAnimation;

    /// <summary>
    /// Before OnCreate has set an instance this gives the enum's default, EndOfPuzzle (0).
    /// </summary>
    public static GamePuzzleData.PuzzleEventTypes CurrentExitType => _instance?._currentExitType ?? default;

    public static bool TriggerVentSlideAnimation => _instance?._triggerVentSlideAnimation == true;

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;

    protected override void OnDisable() => PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        // The cast throws for any other kind of PuzzleData, so each puzzle loaded while this
        // listens must be a GamePuzzleData.
        var room = (GamePuzzleData)puzzle;
        _currentExitType = room.PuzzleEventType;
        _triggerVentSlideAnimation = room.TriggerVentSlideAnimation;
    }
}
