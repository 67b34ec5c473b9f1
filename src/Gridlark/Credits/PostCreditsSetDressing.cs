using Gridlark.GameState;

namespace Gridlark.Credits;

/// <summary>
/// Dresses a place for before or after the credits, once the save is read. Straight from the credits it also plays the events
/// that show the change; on a later visit it goes straight to how things were left.
/// </summary>
public sealed class PostCreditsSetDressing : Component
{
    public EventList _onPreCredits = [];
    public EventList _onPostCredits = [];
    public EventList _onPostCreditsGameLauched = [];
    public SceneObject? _postCreditEvents;

    protected override void OnStart() => StartRoutine(Dress());

    private IEnumerator<Wait> Dress()
    {
        yield return Wait.Until(() => GameManager.Ready);

        if (!PostCreditsManager.PostCredits)
        {
            _onPreCredits.Invoke();
            yield break;
        }

        _onPostCredits.Invoke();
        if (Game.PreviousStateType == Game.GameStateType.InGameCredits)
            _postCreditEvents.IfExists()?.SetActive(true);
        else
            _onPostCreditsGameLauched.Invoke();
    }
}
