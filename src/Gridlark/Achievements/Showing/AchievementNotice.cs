/*
 * Queues each achievement that AchievementManager reports and shows the panel for them in turn.
 * OnEarned starts the Announce routine only when the new entry is alone in the queue. Announce
 * then runs until the queue is empty.
 */
using Tamberlyn.NuvraTaskAchievements;
using Tamberlyn.NuvraUI;

namespace Gridlark.Achievements;

/// <summary>Announces achievements as they are earned, one at a time.</summary>
public sealed class AchievementNotice : Component
{
    private const float GapSeconds = 0.5f;

    public required NuvraUIPanel panel;
    public float seconds = 3.5f;

    /// <summary>Raised just before the panel shows, to fill it in.</summary>
    public EventList<Achievement> onAnnounce = [];

    private readonly Queue<Achievement> _waiting = [];

    protected override void OnEnable() => AchievementManager.onAchievementComplete += OnEarned;

    protected override void OnDisable()
    {
        AchievementManager.onAchievementComplete -= OnEarned;
        _waiting.Clear();
    }

    private void OnEarned(AchievementProgress progress)
    {
        _waiting.Enqueue(progress.achievement!);
        if (_waiting.Count == 1)
            StartRoutine(Announce());
    }

    private IEnumerator<Wait> Announce()
    {
        while (_waiting.TryPeek(out var achievement))
        {
            onAnnounce.Invoke(achievement);
            panel.ShowPanel = true;
            yield return Wait.RealSeconds(seconds);
            panel.ShowPanel = false;
            yield return Wait.RealSeconds(GapSeconds);
            // Removed only after the gap, so that an achievement earned meanwhile brings the count
            // to 2 and joins this loop instead of starting a second routine.
            _waiting.Dequeue();
        }
    }
}
