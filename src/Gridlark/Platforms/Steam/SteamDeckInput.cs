/*
 * Raises a confirm event when the chosen button is pressed, but only while listening. A start
 * routine waits for the game to be ready and may then switch listening on; callers can switch it
 * on or off themselves. Each frame a fresh press from the base class fires this component's event,
 * then the linked listener's, and by default ends the listening.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Platforms.Steam;

/// <summary>Confirms with a button of a Steam Deck, by itself or in the place of an <see cref="InputListener"/>.</summary>
public sealed class SteamDeckInput() : SteamDeckButtonBase("select")
{
    public bool useLinkedInputListener = true;

    /// <summary>The one on the same object unless set.</summary>
    public InputListener? inputListener;

    public bool listenForInputOnStart = true;
    public readonly EventList onInputStart = [];
    public bool autoRemoveListenerOnInputComplete = true;
    public SteamDeckConfirmButton steamDeckConfirmButton = SteamDeckConfirmButton.ButtonSouth;
    public float minimumSecondsBetweenInputs = 0.12f;

    private bool _listeningForEvents;
    private float _lastInputTime = -999;

    public enum SteamDeckConfirmButton
    {
        ButtonSouth = PadButton.South,
        ButtonEast = PadButton.East,
        ButtonWest = PadButton.West,
        ButtonNorth = PadButton.North,
        LeftShoulder = PadButton.LeftShoulder,
        RightShoulder = PadButton.RightShoulder,
        LeftTrigger = PadButton.LeftTrigger,
        RightTrigger = PadButton.RightTrigger,
        Select = PadButton.Select,
        Start = PadButton.Start,
    }

    protected override PadButton Button => (PadButton)steamDeckConfirmButton;

    public void ActivateListener() => Listen(true);

    public void DeActivateListener() => Listen(false);

    public bool IsSteamDeckConfirmPressed() => IsPressed;

    protected override void OnCreate()
    {
        if (useLinkedInputListener)
            inputListener ??= Get<InputListener>();
    }

    protected override void OnStart() => StartRoutine(ListenOnceReady());

    protected override void OnFrame()
    {
        // While not listening, the button is not polled at all, so the remembered state does not
        // change.
        if (!_listeningForEvents || !TakePress(ref _lastInputTime, minimumSecondsBetweenInputs))
            return;

        onInputStart.Invoke();
        // The linked listener hears the press only if it is itself listening at this moment, which
        // is checked after this component's own handlers have run.
        if (useLinkedInputListener && inputListener is { listeningForEvents: true })
            inputListener.onInputStart.Invoke();
        if (autoRemoveListenerOnInputComplete)
            DeActivateListener();
    }

    /// <summary>
    /// Replaces the base version but still forgets the press, through Listen. Enabling does not
    /// resume listening: ActivateListener must be called again.
    /// </summary>
    protected override void OnDisable() => DeActivateListener();

    private void Listen(bool listening)
    {
        _listeningForEvents = listening;
        // With the held state cleared, a button already down when listening begins counts as a new
        // press, provided the minimum spacing has passed.
        ForgetPress();
    }

    private IEnumerator<Wait> ListenOnceReady()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => GameManager.Ready);

        if (listenForInputOnStart)
            ActivateListener();
    }
}
