using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.UI;

/// <summary>Presses the button beside it when an action is performed, so the action obeys panels and dialogs as the button does.</summary>
public sealed class ButtonShortcut : Component
{
    public required PlayerAction actionReference;

    private PlayerAction _action = null!;

    protected override void OnCreate()
    {
        _action = actionReference.Copy();
        _action.Performed += OnPerformed;
    }

    protected override void OnEnable() => _action.Enable();

    protected override void OnDisable() => _action.Disable();

    private void OnPerformed(ActionEvent performed)
    {
        if (!InputManager.InputIsDisallowed)
            Require<PushButton>().Press();
    }
}
