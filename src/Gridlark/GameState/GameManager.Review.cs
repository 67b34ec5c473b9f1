using Gridlark.Platforms;
using Tamberlyn.NuvraGrid;

namespace Gridlark.GameState;

// Asks for a store review once in the life of a save, at a quiet moment after the player has got somewhere.
public sealed partial class GameManager
{
    private const int AndroidReviewPromptPuzzleCount = 10;
    private const float ReviewPromptDelay = 1;

    /// <summary>Makes the store's review client, on platforms that have a store.</summary>
    public Func<IStoreReview>? createReviewManager;

    private IStoreReview? _reviewManager;
    private bool _androidReviewPromptInProgress;

    private void ArmReviewPrompt(PuzzleData completed)
    {
        if (!ready || _gameData.androidReviewPromptRequested || CountCompletedPuzzles() < AndroidReviewPromptPuzzleCount)
            return;

        _gameData.androidReviewPromptPending = true;
        SaveGameState();
    }

    private void OfferReviewAtLevelSelect(Game.GameStateType previous, Game.GameStateType current)
    {
        var due = _gameData is { androidReviewPromptPending: true, androidReviewPromptRequested: false };
        if (due && current == Game.GameStateType.LevelSelect && !_androidReviewPromptInProgress && createReviewManager is not null)
            StartRoutine(PromptForReview(createReviewManager));
    }

    private IEnumerator<Wait> PromptForReview(Func<IStoreReview> createClient)
    {
        _androidReviewPromptInProgress = true;
        try
        {
            yield return Wait.Seconds(ReviewPromptDelay);
            if (Game.CurrentStateType != Game.GameStateType.LevelSelect)
                yield break;

            // Saved first, so that the player is not asked again whatever the store does.
            _gameData.androidReviewPromptPending = false;
            _gameData.androidReviewPromptRequested = true;
            SaveGameState();
            yield return Wait.For(RunReviewFlow(_reviewManager ??= createClient()));
        }
        finally
        {
            _androidReviewPromptInProgress = false;
        }
    }

    /// <summary>Asks the store for its review dialogue and shows it, logging what goes wrong.</summary>
    public static IEnumerator<Wait> RunReviewFlow(IStoreReview store)
    {
        var request = store.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.Result.Error is { } requestError)
        {
            Log.Warning("Google Play review flow request failed: " + requestError);
            yield break;
        }

        var launch = store.LaunchReviewFlow(request.Result);
        yield return Wait.For(launch);
        if (launch.Result.Error is { } launchError)
            Log.Warning("Google Play review flow launch failed: " + launchError);
    }
}
