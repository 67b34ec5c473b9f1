namespace Tamberlyn.NuvraTools.Input;

/// <summary>Holds at most one input-blocking token, for event lists to take and give back.</summary>
public sealed class DisableNuvraInput : Component
{
    public bool disableInputOnStart;

    private int disableInputID = -1;

    public void DisableInput()
    {
        EnableInput();
        InputManager.AddInputPrevention(out disableInputID);
    }

    public void EnableInput() => InputManager.RemoveInputPrevention(ref disableInputID);

    protected override void OnStart()
    {
        if (disableInputOnStart)
            DisableInput();
    }

    protected override void OnDisable() => EnableInput();
}
