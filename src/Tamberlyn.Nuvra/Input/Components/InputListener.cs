using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Invokes an event list when one action is performed. By default it then stops listening until activated again.</summary>
public sealed class InputListener : Component
{
    public bool listenForInputOnStart;
    public PlayerAction? m_ActionsReference;
    public readonly EventList onInputStart = [];
    public bool destroyOnInputComplete;
    public float destroyDelay;
    public bool autoRemoveListenerOnInputComplete = true;

    private PlayerAction? action;

    public bool listeningForEvents => action is { IsEnabled: true };

    public void ActivateListener() => action?.Enable();

    public void DeActivateListener() => action?.Disable();

    protected override void OnCreate()
    {
        action = m_ActionsReference?.Copy();
        action?.Performed += OnPerformed;
    }

    protected override void OnStart() => StartRoutine(ListenOnceReleased());

    protected override void OnDisable() => DeActivateListener();

    // The press that brought this listener into being is not meant for it.
    private IEnumerator<Wait> ListenOnceReleased()
    {
        yield return Wait.EndOfFrame;
        while (action?.IsAnyControlHeld() == true)
            yield return Wait.Frame;

        if (listenForInputOnStart)
            ActivateListener();
    }

    private void OnPerformed(ActionEvent performed)
    {
        onInputStart.Invoke();

        if (destroyOnInputComplete || autoRemoveListenerOnInputComplete)
            DeActivateListener();
        if (destroyOnInputComplete)
            Owner.Destroy(destroyDelay);
    }
}
