/*
 * Drives one transition from start to end as a single routine begun in OnStart. It announces the
 * start, plays the vent slide if PuzzleExitTypeManager asks for it, and then invokes the one event
 * list that matches the current exit type. Other code follows along through the static events.
 */
using Gridlark.Puzzles;

namespace Gridlark.Transitions;

/// <summary>Runs the transition scene: the slide down the vents if the last room asks for it, then whatever follows that room.</summary>
public sealed class LevelTransitionManager : Component
{
    public float _ventSlideAnimationLength;
    public EventList _event_TriggerVentSlideAnimation = [];
    public EventList _event_PuzzleComplete = [];
    public EventList _event_RecordComplete = [];
    public EventList _event_GameComplete = [];
    public EventList _event_DemoComplete = [];

    public delegate void LevelTransitionEvent();

    /// <summary>
    /// Being static, these events keep their handlers after the component is gone, so subscribers
    /// must remove themselves.
    /// </summary>
    public static event LevelTransitionEvent? OnLevelTransitionStarted;

    public static event LevelTransitionEvent? OnLevelTransitionFinish;

    public static event LevelTransitionEvent? OnVentSlideAnimationStart;

    public static event LevelTransitionEvent? OnVentSlideAnimationEnd;

    /// <summary>
    /// Read only once the slide is over. An exit type without a list gives null, and the routine
    /// then ends with no reaction.
    /// </summary>
    private EventList? Reaction => PuzzleExitTypeManager.CurrentExitType switch
    {
        GamePuzzleData.PuzzleEventTypes.EndOfPuzzle => _event_PuzzleComplete,
        GamePuzzleData.PuzzleEventTypes.EndOfRecord => _event_RecordComplete,
        GamePuzzleData.PuzzleEventTypes.EndOfGame => _event_GameComplete,
        GamePuzzleData.PuzzleEventTypes.EndOfDemo => _event_DemoComplete,
        _ => null,
    };

    public static void LevelTransitionStartedEvent() => OnLevelTransitionStarted?.Invoke();

    /// <summary>Announces the end of a transition that had no vent slide to announce it.</summary>
    public void LevelTransitionFinishEvent(float delay) => CallLater(TriggerTransitionFinishEvent, delay);

    protected override void OnStart() => StartRoutine(Transition());

    private static void TriggerTransitionFinishEvent() => OnLevelTransitionFinish?.Invoke();

    private IEnumerator<Wait> Transition()
    {
        LevelTransitionStartedEvent();
        if (PuzzleExitTypeManager.TriggerVentSlideAnimation)
        {
            OnVentSlideAnimationStart?.Invoke();
            // Handlers of the start event get a frame before the animation is triggered.
            yield return Wait.Frame;

            _event_TriggerVentSlideAnimation.Invoke();
            yield return Wait.Seconds(_ventSlideAnimationLength);

            OnVentSlideAnimationEnd?.Invoke();
            // Only the slide path raises the finish here; without a slide,
            // LevelTransitionFinishEvent has to be called for it.
            TriggerTransitionFinishEvent();
        }

        Reaction?.Invoke();
    }
}
