using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Menus;

/// <summary>The street outside: any key goes in, once the game is ready and the screen has been up for a moment.</summary>
public sealed class TitleScreenManager : Component
{
    public float timeToWait = 0.5f;
    public required PlayerAction quitActionRef;
    public required PlayerAction anyKeyActionRef;
    public Play2DSFX? ambienceSFX;
    public required LoadScene mainMenuSceneLoad;
    /// <summary>Not needed when the load is a journey that closes the street itself.</summary>
    public UnloadScene? titleSceneUnload;

    public bool allowInput = true;

    /// <summary>Never set: a key pressed before the game is ready is ignored, and the player presses again.</summary>
    public bool triedToStart;

    private PlayerAction? quitAction;
    private PlayerAction? anyKeyAction;
    private bool anyKeyHeard;

    public bool gameStarting { get; private set; }

    /// <summary>Whether a key would start the game now.</summary>
    public bool Ready => anyKeyHeard;

    public void StartGame()
    {
        if (gameStarting)
            return;

        gameStarting = true;
        ambienceSFX?.StopAudio();
        mainMenuSceneLoad.LoadNewScene();
        titleSceneUnload?.UnloadScenes();
    }

    /// <summary>For scenes that hold the title back, as the credits' return does.</summary>
    public void AllowInput(bool allow) => allowInput = allow;

    protected override void OnStart() => StartRoutine(Listen());

    protected override void OnDisable()
    {
        if (anyKeyAction is null)
            return;

        anyKeyAction.Performed -= NotReady;
        anyKeyAction.Performed -= AnyKey;
        anyKeyHeard = false;
    }

    protected override void OnDestroy()
    {
        quitAction?.Disable();
        anyKeyAction?.Disable();
    }

    private IEnumerator<Wait> Listen()
    {
        quitAction = quitActionRef.Copy();
        yield return Wait.Frame;
        yield return Wait.Frame;

        quitAction.Performed += Quit;
        quitAction.Enable();
        anyKeyAction = anyKeyActionRef.Copy();
        var shown = Clock.Time;
        yield return Wait.Until(() => Clock.Time - shown >= timeToWait);

        anyKeyAction.Performed += NotReady;
        anyKeyAction.Enable();
        yield return Wait.Until(() => GameManager.Ready);

        anyKeyAction.Performed -= NotReady;
        anyKeyAction.Performed += AnyKey;
        anyKeyHeard = true;
    }

    private void NotReady(ActionEvent press)
    {
    }

    // The key that quits is one of any key too, and it must not also go in.
    private void AnyKey(ActionEvent press)
    {
        if (allowInput && quitAction?.IsBoundTo(press.Control) != true)
            StartGame();
    }

    private static void Quit(ActionEvent press) => App.Quit();
}
