using System.Globalization;
using Gridlark.GameState;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Menus;

/// <summary>
/// The count of secrets found: the secret parties reached and left, the super-secret rooms, and the two codes. A super-secret room
/// joins the total only once it has been found, so the count never gives away how many there are.
/// </summary>
public sealed class SecretsFound : Component
{
    private const float CountDelay = 0.1f;
    private const float UpdateDelay = 0.2f;

    public required PuzzleGroupData secretRooms;
    public required PuzzleGroupData superSecretRooms;
    public required Achievement kanomiCode;
    public required Achievement devZineCode;
    public required TextLabel secretsText;

    public int Found { get; private set; }

    public int Total { get; private set; }

    public void SecretsFoundUpdated() => CallLater(Count, UpdateDelay);

    protected override void OnStart() => StartRoutine(CountOnceReady());

    private static int Completed(PuzzleGroupData group) => group.puzzleData.Count(static puzzle => puzzle is GamePuzzleData { IsPuzzleComplete: true });

    private IEnumerator<Wait> CountOnceReady()
    {
        yield return Wait.Until(() => GameManager.Ready);
        CallLater(Count, CountDelay);
    }

    private void Count()
    {
        var codes = (kanomiCode.IsComplete() ? 1 : 0) + (devZineCode.IsComplete() ? 1 : 0);
        Found = Completed(secretRooms) + Completed(superSecretRooms) + codes;
        Total = secretRooms.puzzleData.Length + Completed(superSecretRooms) + 2;
        secretsText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Found, Total);
    }
}
