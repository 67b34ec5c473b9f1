using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Credits;

/// <summary>The last word. It waits a second after the game is ready, so that a climber's last push does not skip it.</summary>
public sealed class EndScreen : Component
{
    private const float Guard = 1;

    public PlayerAction _inputActionRef = null!;
    public LoadScene loadScene = null!;
    public UnloadScene unloadScene = null!;

    private PlayerAction? _inputAction;

    protected override void OnStart() => StartRoutine(Listen());

    protected override void OnDisable() => _inputAction?.Disable();

    private IEnumerator<Wait> Listen()
    {
        _inputAction = _inputActionRef.Copy();
        _inputAction.Performed += Leave;
        yield return Wait.Until(() => GameManager.Ready);
        yield return Wait.Seconds(Guard);

        _inputAction.Enable();
    }

    private void Leave(ActionEvent action)
    {
        loadScene.LoadNewScene();
        unloadScene.UnloadScenes();
    }
}
