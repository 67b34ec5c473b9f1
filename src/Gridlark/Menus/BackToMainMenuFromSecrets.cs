/*
 * Waits for the game to be ready, then listens to a copy of the back action and raises
 * BackToMainMenu for each press that the code listener does not claim.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Input;

namespace Gridlark.Menus;

/// <summary>Leaves the cash machine on the back action, unless that press is the B of a code.</summary>
public sealed class BackToMainMenuFromSecrets : Component
{
    public required PlayerAction _backToMainMenuReference;
    public EventList BackToMainMenu = [];

    private PlayerAction? _backToMainMenu;
    private KonamiCode? _konamiCode;

    protected override void OnStart() => StartRoutine(WaitForSave());

    protected override void OnDisable()
    {
        // The action is still null if this is disabled before the wait has ended, and then there
        // is nothing to unhook.
        if (_backToMainMenu is null)
            return;

        _backToMainMenu.Performed -= OnBack;
        _backToMainMenu.Disable();
    }

    private IEnumerator<Wait> WaitForSave()
    {
        yield return Wait.Until(() => GameManager.Ready);
        _konamiCode = Scenes.Find<KonamiCode>();
        _backToMainMenu = _backToMainMenuReference.Copy();
        _backToMainMenu.Performed += OnBack;
        _backToMainMenu.Enable();
    }

    private void OnBack(ActionEvent press)
    {
        // Without a code listener the result is null, not true, so the press goes back as usual.
        if (_konamiCode.IfExists()?.ShouldConsumeBackNavigation(press) == true)
            return;

        BackToMainMenu.Invoke();
    }
}
