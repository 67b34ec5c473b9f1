/*
 * Shows one record's progress and passes clicks on to a callback. Its owner supplies the node
 * before the state, since SetButtonState looks at the node's first puzzle to decide between
 * showing the state at once and playing the unlock routine first. The routine marks the animation
 * as played, so later calls take the direct way. Deactivating hides the button and gives it back
 * to its pool.
 */
using Gridlark.GameState;
using Gridlark.Input;
using Gridlark.Puzzles;
using Pooling;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Physics;
using static Gridlark.LevelSelect.LevelButtonManager;

namespace Gridlark.LevelSelect;

/// <summary>A pooled button for a record. The first time it becomes available, it plays an unlock animation before looking so.</summary>
public sealed class LevelButton : PooledObject, IInteractiveUI
{
    private const float UnlockDelaySeconds = 1;
    private const int ReturnDelaySeconds = 1;

    public required GraphPlayer animator;

    /// <summary>What the pointer finds it by, while it is shown.</summary>
    public Shape3D? collider;

    private GameStateManager.LevelSelected? _levelSelectedCallback;
    private Routine? _unlocking;
    private bool _showLevelButton;

    public delegate void LevelButtonStateChange(ButtonState state);

    /// <summary>A state has been shown.</summary>
    public event LevelButtonStateChange? _stateChangeCallback;

    public ButtonState buttonState { get; private set; }

    public GamePuzzleNode? puzzleNode { get; private set; }

    public bool IsMouseOver { get; set; }

    /// <summary>
    /// The record's first puzzle stands for the whole record; null without a node or puzzles.
    /// </summary>
    public GamePuzzleData? PuzzleData => puzzleNode?.Puzzles.FirstOrDefault();

    public bool InPrepForUnlockSequence => buttonState == ButtonState.Available && PuzzleData is { HasUnlockAnimPlayed: false };

    public bool ContinuedAvailability => buttonState == ButtonState.Available && PuzzleData is { HasUnlockAnimPlayed: true };

    public bool ShowLevelButton
    {
        get => _showLevelButton;
        set
        {
            _showLevelButton = value;
            animator.SetBool("bool_show_button", value);
            // A hidden button must not catch the pointer while it waits to go back to the pool.
            collider?.Enabled = value;
        }
    }

    public void SetPuzzleData(GamePuzzleNode node) => puzzleNode = node;

    public void SetLevelSelectedCallback(GameStateManager.LevelSelected callback) => _levelSelectedCallback = callback;

    public void SetButtonState(ButtonState state)
    {
        // Stored first, because the test below reads it.
        buttonState = state;
        if (InPrepForUnlockSequence)
            TriggerLevelUnlockSequence();
        else
            ShowState();
    }

    public void TriggerLevelUnlockSequence() => RestartRoutine(ref _unlocking, Unlock());

    public void LevelSelected()
    {
        // Solved records can be played again, so just the locked state refuses.
        if (buttonState != ButtonState.Locked)
            _levelSelectedCallback?.Invoke(puzzleNode);
    }

    public void ActivateButton() => ShowLevelButton = true;

    public void DeactivateButton()
    {
        ShowLevelButton = false;
        // The delay leaves the hiding animation a second before the object is returned.
        ReturnObject(ReturnDelaySeconds);
    }

    public void MouseEnter() => ShowHover();

    public void MouseOver() => ShowHover();

    public void MouseExit() => ShowHover();

    private void ShowHover() => animator.SetBool("bool_mouse_over", IsMouseOver);

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(UnlockDelaySeconds);
        animator.SetTrigger("trig_button_unlock");
        puzzleNode?.SetUnlockAnimDone();
        // Shows the state held after the wait, not the one that started the routine: a button set
        // to solved meanwhile shows as solved.
        ShowState();
    }

    private void ShowState()
    {
        if (buttonState == ButtonState.Solved)
            animator.SetBool("bool_solved", true);
        else
            animator.SetBool("bool_available", buttonState == ButtonState.Available);

        _stateChangeCallback?.Invoke(buttonState);
    }
}
