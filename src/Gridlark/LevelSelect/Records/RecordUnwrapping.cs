namespace Gridlark.LevelSelect;

/// <summary>Keeps a newly won record in its chains until the player first picks it up. That happens once for each record.</summary>
public sealed class RecordUnwrapping : Component
{
    public required LevelRecord record;
    public EventList onWrapped = [];
    public EventList onUnwrapped = [];

    protected override void OnStart() => StartRoutine(Unwrap());

    private IEnumerator<Wait> Unwrap()
    {
        yield return Wait.Until(() => record.LevelData is not null);
        if (record.LevelData is not { unlockedAtStart: false, Puzzles: [{ IsPuzzleUnlocked: true, HasUnlockAnimPlayed: false }, ..] } node)
            yield break;

        onWrapped.Invoke();
        yield return Wait.Until(() => record.IsCurrentlySelected);

        node.SetUnlockAnimDone();
        onUnwrapped.Invoke();
    }
}
