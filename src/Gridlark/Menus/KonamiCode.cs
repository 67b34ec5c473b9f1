/*
 * Collects inputs into a short history and acts when its end spells one of two codes. Keys, pads,
 * swipes and on-screen keys all lead to OnInputPerformed, which drops anything outside the secrets
 * screen, records the input, raises its event and calls CheckCodeInput. EnableKonami and
 * DisableKonami hook and unhook the sources as that screen opens and closes, and need the handlers
 * that OnCreate builds. BackToMainMenuFromSecrets asks ShouldConsumeBackNavigation about each back
 * press, because B can be both a step back and part of a code. A match also notifies the
 * achievement observers.
 */
using Gridlark.Achievements;
using Gridlark.GameState;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTaskAchievements;
using Tamberlyn.NuvraTools.Input;
using static Gridlark.Achievements.MiscAchievementRequirement;

namespace Gridlark.Menus;

/// <summary>
/// Listens for the two codes of the cash machine while the secrets screen is open: the last inputs, from keys, pads, swipes and the
/// machine's own keys, are compared with each code after every input.
/// </summary>
public sealed class KonamiCode : Component, IMisc_Observable<Misc_AchievementProgress, IMisc_Observer>
{
    private const int MiscKind = (int)GridlarkAchievementType.Misc;
    private const string PreferenceKey = "SecretCodeUnlocked";

    /// <summary>Wakes the machine: the dance on the poster outside, then B and A.</summary>
    public static readonly InputTypes[] KonamiCodeList =
        [InputTypes.Up, InputTypes.Up, InputTypes.Down, InputTypes.Down, InputTypes.Left, InputTypes.Right, InputTypes.Left, InputTypes.Right, InputTypes.B, InputTypes.A];

    /// <summary>The dance alone. A B that follows it is part of the code, not a step back.</summary>
    public static readonly InputTypes[] KonamiBPrefixList = KonamiCodeList[..8];

    public required PlayerAction _input_Up;
    public required PlayerAction _input_Down;
    public required PlayerAction _input_Left;
    public required PlayerAction _input_Right;
    public required PlayerAction _input_B;
    public required PlayerAction _input_A;
    public SwipeInput? _swipeInput;

    public EventList _event_OnATMSwitchOn = [];
    public EventList _event_OnCodeEntered = [];
    public EventList _event_OnKonamiDisableEventReceived = [];
    public EventList _event_OnInputUp = [];
    public EventList _event_OnInputDown = [];
    public EventList _event_OnInputLeft = [];
    public EventList _event_OnInputRight = [];
    public EventList _event_OnInputB = [];
    public EventList _event_OnInputA = [];

    /// <summary>The zine's PIN: once round the clock, starting at twelve.</summary>
    public InputTypes[] secretCode = [InputTypes.Up, InputTypes.Right, InputTypes.Down, InputTypes.Left];

    private readonly List<InputTypes> _inputHistory = [];
    /// <summary>
    /// The order matters: CheckCodeInput takes index 0 as the code that switches the machine on,
    /// and any other as the secret code.
    /// </summary>
    private readonly List<InputTypes[]> _codes = [];
    private (PlayerAction Action, Action<ActionEvent> Handler)[] _handlers = [];
    /// <summary>
    /// The frame in which a B last followed the whole dance, or -1 when there is none left to
    /// claim.
    /// </summary>
    private int _consumeKonamiBackNavigationFrame = -1;
    private AchievementManager? achievementManager;
    private bool observing;

    public enum InputTypes
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
        B = 4,
        A = 5,
    }

    /// <summary>The second code has been entered, in this run or an earlier one.</summary>
    public static bool SecretCodeUnlocked => Preferences.GetInt(PreferenceKey) == 1;

    /// <summary>The inputs that are switched on: only while the secrets screen is open.</summary>
    public bool konamiEnabled { get; private set; }

    /// <summary>
    /// This is the live list, not a snapshot: it is trimmed as inputs arrive and emptied on a
    /// match.
    /// </summary>
    public IReadOnlyList<InputTypes> InputHistory => _inputHistory;

    public List<IMisc_Observer> IMiscObservers { get; } = [];

    private IMisc_Observable<Misc_AchievementProgress, IMisc_Observer> _miscObservable => this;

    /// <summary>Nothing asks: every build here may keep preferences.</summary>
    public static bool CanUsePreferences() => true;

    public void AddObserver(Misc_AchievementProgress observer) => IMiscObservers.Add(observer);

    public void RemoveObserver(Misc_AchievementProgress observer) => IMiscObservers.Remove(observer);

    /// <summary>For the machine's own B key.</summary>
    public void OnInputBPerformed() => OnInputPerformed(InputTypes.B);

    /// <summary>For the machine's own A key.</summary>
    public void OnInputAPerformed() => OnInputPerformed(InputTypes.A);

    /// <summary>
    /// Both OnEnable and a change of game state can lead here. The guard keeps a second call from
    /// hooking the handlers twice, which would record each press twice.
    /// </summary>
    public void EnableKonami()
    {
        if (konamiEnabled)
            return;

        KonamiInput.OnKonamiInput += OnInputPerformed;
        KonamiInput.OnKonamiDisable += OnKonamiDisable;
        foreach (var (action, handler) in _handlers)
        {
            action.Performed += handler;
            action.Enable();
        }

        konamiEnabled = true;
    }

    /// <summary>
    /// Handlers are unhooked only if they were hooked, but the history and the claimed frame are
    /// reset in either case, so a half-entered code does not survive leaving the screen.
    /// </summary>
    public void DisableKonami()
    {
        if (konamiEnabled)
        {
            KonamiInput.OnKonamiInput -= OnInputPerformed;
            KonamiInput.OnKonamiDisable -= OnKonamiDisable;
            foreach (var (action, handler) in _handlers)
            {
                action.Performed -= handler;
                action.Disable();
            }
        }

        konamiEnabled = false;
        _consumeKonamiBackNavigationFrame = -1;
        _inputHistory.Clear();
    }

    public void OnInputPerformed(InputTypes input)
    {
        // Swipes stay hooked for as long as the component is enabled, whatever the screen, so the
        // state has to be checked here too.
        if (Game.CurrentStateType != Game.GameStateType.Secrets)
            return;

        // This must be tested before the input is added: once B is in the history, its last eight
        // entries are no longer the dance.
        var afterPrefix = input == InputTypes.B && EndsWith(KonamiBPrefixList);
        _inputHistory.Add(input);
        if (afterPrefix)
            _consumeKonamiBackNavigationFrame = Clock.Frame;

        EventFor(input).Invoke();
        CheckCodeInput();
    }

    /// <summary>
    /// Whether a press of the back action belongs to a code, so that the screen stays open. It gives the same answer whether the B
    /// of the same press has been counted yet or not.
    /// </summary>
    public bool ShouldConsumeBackNavigation(ActionEvent backPress)
    {
        // A back press from a control that is not bound to B can't be part of a code, so it leaves
        // the screen even after the dance.
        if (!_input_B.IsBoundTo(backPress.Control))
            return false;

        // Here the back action came first: the history still ends in the dance, and the B is yet
        // to be recorded.
        if (EndsWith(KonamiBPrefixList))
            return true;

        // Here the B was recorded first, so the history no longer ends in the dance and only the
        // frame mark tells that this press belonged to it. The mark is cleared once used.
        if (_consumeKonamiBackNavigationFrame != Clock.Frame)
            return false;

        _consumeKonamiBackNavigationFrame = -1;
        return true;
    }

    public bool MatchesCode(InputTypes[] code) => EndsWith(code);

    public void CheckCodeInput()
    {
        var longest = 0;
        foreach (var code in _codes)
            longest = Math.Max(longest, code.Length);

        // Older inputs can't affect a match. With codes of 10 and 4 inputs, the eleventh input
        // pushes out the first.
        if (_inputHistory.Count > longest)
            _inputHistory.RemoveRange(0, _inputHistory.Count - longest);

        var matched = _codes.FindIndex(MatchesCode);
        if (matched < 0)
            return;

        // Emptied before the events go out, so that no input of this entry counts towards the next
        // one.
        _inputHistory.Clear();
        if (matched == 0)
        {
            _event_OnATMSwitchOn.Invoke();
            _miscObservable.NotifyObservers(MiscAchievementRequirementType.TurnOnATM);
        }
        else
        {
            // Stored as 1, which SecretCodeUnlocked reads back, and flushed at once instead of
            // waiting for a later save.
            Preferences.SetInt(PreferenceKey, 1);
            Preferences.Flush();
            _event_OnCodeEntered.Invoke();
            _miscObservable.NotifyObservers(MiscAchievementRequirementType.SecretCode);
        }
    }

    protected override void OnCreate()
    {
        // The list takes the array that secretCode holds now; assigning another array to the field
        // later does not change what is matched.
        _codes.AddRange([KonamiCodeList, secretCode]);
        // The delegates are kept because unhooking needs the same instances that were hooked; a
        // lambda written again at that point would not match.
        _handlers =
        [
            (_input_Up, _ => OnInputPerformed(InputTypes.Up)),
            (_input_Down, _ => OnInputPerformed(InputTypes.Down)),
            (_input_Left, _ => OnInputPerformed(InputTypes.Left)),
            (_input_Right, _ => OnInputPerformed(InputTypes.Right)),
            (_input_B, _ => OnInputPerformed(InputTypes.B)),
            (_input_A, _ => OnInputPerformed(InputTypes.A)),
        ];
        achievementManager = AchievementManager.instance.IfExists();
        DisableKonami();
    }

    protected override void OnStart() => StartRoutine(ObserveOnceLoaded());

    protected override void OnEnable()
    {
        Game.gameStateChanged += OnGameStateChanged;
        // If the secrets screen is already open, no change of state will arrive to switch the
        // inputs on.
        if (Game.CurrentStateType == Game.GameStateType.Secrets)
            EnableKonami();

        if (_swipeInput is not null)
            _swipeInput.inputSwipeDirection += OnSwipe;
    }

    protected override void OnDisable()
    {
        Game.gameStateChanged -= OnGameStateChanged;
        if (_swipeInput is not null)
            _swipeInput.inputSwipeDirection -= OnSwipe;

        DisableKonami();
        if (observing)
            achievementManager.IfExists()?.RemoveObservers<Misc_AchievementProgress, KonamiCode>(MiscKind, this);

        observing = false;
    }

    /// <summary>
    /// The manager is looked up again after the wait, as it may not have existed in OnCreate. The
    /// observing flag is set only if one was found, so that OnDisable removes just what was added.
    /// </summary>
    private IEnumerator<Wait> ObserveOnceLoaded()
    {
        yield return Wait.Until(() => AchievementManager.loadedAchievements);
        achievementManager = AchievementManager.instance.IfExists();
        achievementManager?.AddObservers<Misc_AchievementProgress, KonamiCode>(MiscKind, this);
        observing = achievementManager is not null;
    }

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (current == Game.GameStateType.Secrets)
            EnableKonami();
        else if (previous == Game.GameStateType.Secrets)
            DisableKonami();
    }

    /// <summary>
    /// Listeners hear of it before the history is cleared. The inputs then stay unhooked until the
    /// secrets screen is entered again or this component is re-enabled.
    /// </summary>
    private void OnKonamiDisable()
    {
        _event_OnKonamiDisableEventReceived.Invoke();
        DisableKonami();
    }

    private void OnSwipe(SwipeDirection direction)
    {
        switch (direction)
        {
            case SwipeDirection.Up: OnInputPerformed(InputTypes.Up); break;
            case SwipeDirection.Right: OnInputPerformed(InputTypes.Right); break;
            case SwipeDirection.Down: OnInputPerformed(InputTypes.Down); break;
            case SwipeDirection.Left: OnInputPerformed(InputTypes.Left); break;
        }
    }

    /// <summary>
    /// Compares the newest inputs with the code, oldest first. With 10 inputs and a code of 4 the
    /// offset is 6, so entries 6 to 9 are checked. A history shorter than the code fails, and an
    /// empty code would match anything.
    /// </summary>
    private bool EndsWith(InputTypes[] code)
    {
        var offset = _inputHistory.Count - code.Length;
        if (offset < 0)
            return false;

        for (var i = 0; i < code.Length; i++)
        {
            if (_inputHistory[offset + i] != code[i])
                return false;
        }

        return true;
    }

    /// <summary>
    /// The last arm serves A, and would also catch any value added to the enum without an arm of
    /// its own.
    /// </summary>
    private EventList EventFor(InputTypes input) => input switch
    {
        InputTypes.Up => _event_OnInputUp,
        InputTypes.Down => _event_OnInputDown,
        InputTypes.Left => _event_OnInputLeft,
        InputTypes.Right => _event_OnInputRight,
        InputTypes.B => _event_OnInputB,
        _ => _event_OnInputA,
    };
}
