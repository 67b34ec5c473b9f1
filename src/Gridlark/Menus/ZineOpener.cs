using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Menus;

/// <summary>Shows the zine's button, and opens the zine by its key, once the zine's PIN has been keyed into the cash machine.</summary>
public sealed class ZineOpener : Component
{
    public required PlayerAction _openZineReference;
    public required Achievement devZineCode;
    public EventList OpenZineEvent = [];
    public required SceneObject zineBtn;

    private PlayerAction? _openZine;

    /// <summary>Shows the button if the zine has been unlocked since the desk opened, as it can be from the cash machine over it.</summary>
    public void RefreshButton()
    {
        if (GameManager.Ready)
            zineBtn.SetActive(devZineCode.IsComplete());
    }

    protected override void OnCreate() => zineBtn.SetActive(false);

    protected override void OnStart() => StartRoutine(WaitForSave());

    protected override void OnDestroy()
    {
        if (_openZine is null)
            return;

        _openZine.Performed -= OnOpenZine;
        _openZine.Disable();
    }

    private IEnumerator<Wait> WaitForSave()
    {
        yield return Wait.Until(() => GameManager.Ready);
        RefreshButton();
        _openZine = _openZineReference.Copy();
        _openZine.Enable();
        _openZine.Performed += OnOpenZine;
    }

    private void OnOpenZine(ActionEvent press)
    {
        // Only while its button could be pressed: not at the machine, nor under a question or an overlay.
        var canPress = zineBtn.Get<Control>() is { IsReachable: true };
        if (Game.CurrentStateType == Game.GameStateType.MainMenu && devZineCode.IsComplete() && canPress)
            OpenZineEvent.Invoke();
    }
}
