using Gridlark.GameState;
using Gridlark.Presentation;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Text;

namespace Gridlark.Hud;

/// <summary>Shows the names of the record and the room, at each intro or on the pause screen.</summary>
public sealed class DisplayPuzzleNameUI : Component
{
    public const string StayTrigger = "ShowStay";

    private const string Unknown = "???";

    public required TextLabel recordNameText;
    public required TextLabel puzzleNameText;

    /// <summary>The intro shows the room's id in place of its name.</summary>
    public bool usePuzzleID = true;
    public GraphPlayer? animator;
    public string showTrigger = "Show";

    /// <summary>For the art beside the names.</summary>
    public event Action<GamePuzzleData>? Shown;

    public void HandlePuzzleChanged(GamePuzzleData? puzzle) => Show(puzzle, usePuzzleID, showTrigger);

    public void ShowPauseScreenPuzzleName() => Show(GameStateManager.Instance.currentPuzzle, byID: false, StayTrigger);

    protected override void OnEnable() => PuzzleCameraManager.OnPuzzleIntroSequenceStart += OnIntroStart;

    protected override void OnDisable() => PuzzleCameraManager.OnPuzzleIntroSequenceStart -= OnIntroStart;

    private void OnIntroStart() => HandlePuzzleChanged(GameStateManager.Instance.currentPuzzle);

    private void Show(GamePuzzleData? puzzle, bool byID, string trigger)
    {
        if (puzzle is null)
        {
            recordNameText.Text = puzzleNameText.Text = Unknown;
            return;
        }

        recordNameText.Text = puzzle.RecordName;
        puzzleNameText.Text = byID ? puzzle.PuzzleID : puzzle.PuzzleName;
        animator?.SetTrigger(trigger);
        Shown?.Invoke(puzzle);
    }
}
