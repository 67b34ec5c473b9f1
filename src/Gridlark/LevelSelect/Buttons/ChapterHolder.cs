/*
 * Connects the level buttons with saved progress and with scene loading. SetButtonStates turns
 * each puzzle's progress into a button state, and LevelSelectedCallback records the choice and
 * loads the next scene. When the game enters the puzzle state, the configured scenes are unloaded.
 */
using Gridlark.GameState;
using Tamberlyn.NuvraTools.SceneManagement;
using static Gridlark.LevelSelect.LevelButtonManager;

namespace Gridlark.LevelSelect;

/// <summary>Sets the level buttons' states, and starts the record behind the one that is chosen.</summary>
public sealed class ChapterHolder : Component
{
    public required ChapterButtonHolder _chapterButtonHolder;
    public required LoadScene loadScene;
    public required UnloadScene unloadScene;

    /// <summary>How many buttons were solved when their states were last set.</summary>
    public int _completedPuzzles { get; private set; }

    public void LevelSelectedCallback(GamePuzzleNode? node)
    {
        // Chosen before loading starts, so the new scene can find its puzzle; index 0 starts at
        // the record's first.
        GameStateManager.Instance.SetCurrentPuzzleData(node, 0);
        _chapterButtonHolder.HideButtons();
        loadScene.LoadNewScene();
    }

    public void SetButtonStates(LevelButton[] buttons)
    {
        _completedPuzzles = 0;
        foreach (var button in buttons)
        {
            // A button without a node or progress keeps its state and is not counted.
            if (button.puzzleNode?.puzzleData is not { } progress)
                continue;

            button.SetButtonState(progress.isUnlocked ? ButtonState.Available : ButtonState.Locked);
            if (!progress.isCompleted)
                continue;

            // Overrides the state set just above, so a completed puzzle ends as solved even if its
            // unlocked flag is off.
            button.SetButtonState(ButtonState.Solved);
            _completedPuzzles++;
        }
    }

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (current == Game.GameStateType.Puzzles)
            unloadScene.UnloadScenes();
    }
}
