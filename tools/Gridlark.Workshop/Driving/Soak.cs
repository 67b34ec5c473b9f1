/*
 * Feeds the game random actions, drawn from one seeded generator, until something fails or the
 * step budget is spent. Run repeats Act, reads new log entries through FirstError, and at
 * intervals calls BackToFrontDesk to prove that the main menu can still be reached. A fault comes
 * back as text, not as an exception, and Recent then tells what led up to it. The held keys and
 * plugged pads are tracked between actions, so that LetGo can put the input to rest before a walk.
 */
using Gridlark.Content.Flow;
using Gridlark.Credits;
using Gridlark.GameState;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Workshop.Driving;

/// <summary>
/// Plays the whole game with random keys, clicks, gamepad input, unplugging and resizing, from its first screen. Now and then it
/// walks back to the front desk the way a player would, and a screen it cannot leave that way is a dead end. It goes straight into
/// rooms and, more rarely, to the ending, which random play would hardly ever reach.
/// </summary>
internal sealed class Soak
{
    /// <summary>Steps between walks back to the front desk.</summary>
    public const int CheckEvery = 3000;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly Key[] CommonKeys =
        [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Enter, Key.Space, Key.Escape, Key.Backspace, Key.Z, Key.R, Key.W, Key.A, Key.S, Key.D];

    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    private static readonly string[] PadNames = ["Xbox", "DualSense", "Nintendo", "Steam", "Gamepad"];

    private static readonly Int2[] Sizes = [new(1920, 1080), new(1280, 720), new(640, 360), new(800, 600), new(1080, 1920), new(3840, 2160), new(2560, 1080), new(320, 200)];

    private readonly HeadlessHost _host;
    private readonly Random _dice;
    private readonly GameDriver _game;
    private readonly List<ScriptedGamepad> _pads = [];
    /// <summary>
    /// Keys that HoldOrRelease has pressed and not yet let go. LetGo releases just these, so a key
    /// held by an action has to be entered here.
    /// </summary>
    private readonly HashSet<Key> _heldKeys = [];
    /// <summary>
    /// Taken after Launch has waited for the game to be ready, so Steps leaves out the boot.
    /// </summary>
    private readonly int _firstFrame;
    private readonly Queue<string> _recent = [];
    private readonly Queue<string> _changes = [];
    private int _lastRoll;
    private string _lastScenes = "";
    /// <summary>
    /// Index of the first log entry that FirstError has not read yet.
    /// </summary>
    private int _logsSeen;
    private List<Control> _controls = [];
    private int _controlsFrame = -1;

    public Soak(HeadlessHost host, int seed)
    {
        _host = host;
        _dice = new Random(seed);
        _game = GameDriver.Launch(host);
        _firstFrame = Clock.Frame;
    }

    /// <summary>World steps taken since the game started.</summary>
    public long Steps => Clock.Frame - _firstFrame;

    /// <summary>
    /// Names of the game states seen, sorted and without repeats. They are sampled when Note is
    /// called, so a state that comes and goes within one action can be missed.
    /// </summary>
    public SortedSet<string> Screens { get; } = [];

    /// <summary>Returns the first fault, or null if there was none in the steps given.</summary>
    public string? Run(long steps, Action<Soak>? progress = null)
    {
        var nextCheck = CheckEvery;
        var nextReport = 100_000L;
        while (Steps < steps)
        {
            try
            {
                Act();
                if (Steps >= nextCheck)
                {
                    // Counted from the present step, not from the one that was due, because an
                    // action can run past it: a check due at 3000 but made at 3050 puts the next
                    // at 6050. The walk's own steps count towards that interval.
                    nextCheck = (int)Steps + CheckEvery;
                    if (BackToFrontDesk() is { } deadEnd)
                        return deadEnd;
                }
            }
            catch (Exception fault)
            {
                // Anything thrown by an action or a walk counts as a fault, such as the timeout of
                // a room that never opens.
                return $"at step {Steps}, on {Where()}: {fault}";
            }

            if (FirstError() is { } error)
                return $"at step {Steps}, on {Where()}: {error}";

            if (Steps >= nextReport)
            {
                nextReport += 100_000;
                progress?.Invoke(this);
            }
        }

        // A last walk, so that a run shorter than CheckEvery is checked too. FirstError then picks
        // up whatever was logged on the way.
        return BackToFrontDesk() ?? FirstError();
    }

    /// <summary>What led up to now.</summary>
    public string Recent => string.Join('\n', [.. _changes, "...", .. _recent.TakeLast(12)]);

    private string Where() => $"{Game.CurrentStateType} ({string.Join(", ", OpenScenes())})";

    private static IEnumerable<string> OpenScenes() => Scenes.Open.Select(scene => scene.Name);

    private void Note() => Screens.Add(Game.CurrentStateType.ToString());

    private string? FirstError()
    {
        var logged = _host.Logged;
        // Goes on from where the last call stopped. An error returns before the index moves past
        // it, so asking again gives the same entry.
        for (; _logsSeen < logged.Count; _logsSeen++)
        {
            if (logged[_logsSeen].Level == LogLevel.Error)
                return logged[_logsSeen].ToString();
        }

        // The record would otherwise grow for the whole run.
        if (logged.Count > 10_000)
        {
            // Reached only when every entry has been read, so nothing is lost. The index must go
            // back to zero along with the list, or later entries would be skipped.
            logged.Clear();
            _logsSeen = 0;
        }

        return null;
    }

    private void Act()
    {
        Note();
        // Each case takes the rolls from the bound above it up to its own: 300 to 339 hold or
        // release a key, which is 40 in 1000. Moving one bound changes the share of the next case
        // as well.
        var roll = _dice.Next(1000);
        Remember(roll);
        switch (roll)
        {
            case < 300:
                Keyboard().Tap(Pick(_dice.Next(3) == 0 ? AllKeys : CommonKeys));
                break;
            case < 340:
                HoldOrRelease();
                break;
            case < 500:
                ClickAControl();
                break;
            case < 560:
                Mouse().Click(RandomPoint());
                break;
            case < 580:
                Mouse().Drag(RandomPoint(), RandomPoint());
                break;
            case < 590:
                Mouse().RightClick(RandomPoint());
                break;
            case < 600:
                Mouse().Scroll(_dice.Next(-3, 4));
                break;
            case < 620:
                Mouse().MoveTo(RandomPoint());
                break;
            case < 760:
                Pad().Tap(Pick(Buttons));
                break;
            case < 780:
                Pad().Tilt(new Vector2(_dice.NextSingle() * 2 - 1, _dice.NextSingle() * 2 - 1));
                break;
            case < 790:
                Pad().Tilt(Vector2.Zero);
                break;
            case < 796:
                PlugOrUnplug();
                break;
            case < 800:
                _host.Display.Size = Pick(Sizes);
                _host.Step();
                break;
            case < 802:
                _host.World.SetFocus(!_host.World.HasFocus);
                _host.Step();
                break;
            case < 804:
                EnterARoom();
                break;
            // One chance in 4000 for each action. When the second draw fails, roll 804 falls to
            // the default and just waits.
            case 804 when _dice.Next(4) == 0:
                GoToTheEnding();
                break;
            default:
                // The upper bound is exclusive: rolls below 990 wait 1 to 7 steps, and the last
                // ten wait 1 to 89.
                _host.Step(_dice.Next(1, roll < 990 ? 8 : 90));
                break;
        }
    }

    /// <summary>Keeps the last few actions and the screens they led to, for a fault to show.</summary>
    private void Remember(int roll)
    {
        var scenes = string.Join(' ', OpenScenes());
        if (scenes != _lastScenes)
        {
            // Remember runs before the new action, so a change of scenes noticed now is put down
            // to the previous roll.
            _changes.Enqueue($"step {Steps}: {Game.CurrentStateType} ({scenes}) after action {_lastRoll}");
            if (_changes.Count > 12)
                _changes.Dequeue();
        }

        _lastRoll = roll;

        _lastScenes = scenes;
        _recent.Enqueue($"step {Steps}: action {roll}");
        while (_recent.Count > 60)
            _recent.Dequeue();
    }

    private T Pick<T>(T[] choices) => choices[_dice.Next(choices.Length)];

    private Vector2 RandomPoint() => new(_dice.NextSingle() * _host.Display.Size.X, _dice.NextSingle() * _host.Display.Size.Y);

    private ScriptedKeyboard Keyboard()
    {
        // PlugOrUnplug may have left the keyboard unplugged, so it is plugged in before each use.
        // Mouse does the same.
        _host.Keyboard.PlugIn();
        return _host.Keyboard;
    }

    private ScriptedMouse Mouse()
    {
        _host.Mouse.PlugIn();
        return _host.Mouse;
    }

    private ScriptedGamepad Pad()
    {
        // Ensures at least one pad, as the draw below needs a list that is not empty.
        if (_pads.Count == 0)
            _pads.Add(_host.PlugInGamepad(Pick(PadNames)));

        return _pads[_dice.Next(_pads.Count)];
    }

    private void HoldOrRelease()
    {
        if (_heldKeys.Count > 0 && _dice.Next(2) == 0)
        {
            var key = _heldKeys.First();
            _heldKeys.Remove(key);
            Keyboard().Release(key);
        }
        else
        {
            var key = Pick(CommonKeys);
            _heldKeys.Add(key);
            Keyboard().Hold(key);
        }
    }

    private void PlugOrUnplug()
    {
        // The guards pass some draws on: 0 adds a pad while there are fewer than three, and
        // otherwise unplugs one; 1 with no pads falls to the default and toggles the mouse.
        switch (_dice.Next(4))
        {
            case 0 when _pads.Count < 3:
                _pads.Add(_host.PlugInGamepad(Pick(PadNames)));
                _host.Step();
                break;
            case 0 or 1 when _pads.Count > 0:
                var pad = Pick([.. _pads]);
                _pads.Remove(pad);
                pad.Unplug();
                break;
            case 2:
                _heldKeys.Clear();
                _host.Keyboard.TogglePlug();
                break;
            default:
                _host.Mouse.TogglePlug();
                break;
        }
    }

    private void ClickAControl()
    {
        // The search for controls is repeated only when the list is more than 30 frames old. It
        // can therefore hold controls destroyed since, which the filter below drops before asking
        // whether they are reachable.
        if (_controlsFrame < 0 || Clock.Frame - _controlsFrame > 30)
        {
            _controls = Scenes.FindAll<Control>();
            _controlsFrame = Clock.Frame;
        }

        var reachable = _controls.FindAll(control => !control.IsDestroyed && control.IsReachable);
        if (reachable.Count == 0)
        {
            // Steps even with nothing to click, so that the run still moves towards its budget.
            _host.Step();
            return;
        }

        var target = reachable[_dice.Next(reachable.Count)];
        if (_dice.Next(3) == 0)
        {
            target.Select();
            Keyboard().Tap(Key.Enter);
        }
        else
        {
            Mouse().Click(Canvas.ScreenBounds(target.Rect).Centre);
        }
    }

    /// <summary>Goes straight into a room of the campaign, locked or not, as a long run would take too long to open them all.</summary>
    private void EnterARoom()
    {
        // Rooms are entered only from level select or another room, with no load under way.
        // Elsewhere the action is spent on a single step.
        if (Game.CurrentStateType is not (Game.GameStateType.LevelSelect or Game.GameStateType.Puzzles) || LoadingControl.IsLoading)
        {
            _host.Step();
            return;
        }

        var rooms = GameManager.SelectedWorld.Puzzles.ToArray();
        _game.Enter(rooms[_dice.Next(rooms.Length)]);
        Note();
    }

    /// <summary>Goes straight to the Management's office, as the last room of the campaign leads there.</summary>
    internal void GoToTheEnding()
    {
        if (Game.CurrentStateType is not (Game.GameStateType.LevelSelect or Game.GameStateType.Puzzles) || LoadingControl.IsLoading)
        {
            _host.Step();
            return;
        }

        _game.Close([.. GameScenes.InPlay, GameScenes.LevelSelect]).Open(GameScenes.Ending);
        Note();
    }

    /// <summary>
    /// Lets go of everything and walks back to the front desk with Escape, the back button and the pause menu; or, from the ending,
    /// by talking (pushing when the talk waits for it), climbing the ladder and leaving the end screen.
    /// </summary>
    internal string? BackToFrontDesk()
    {
        LetGo();
        var player = new InterfaceDriver(_host, DrivenBy.Keyboard);
        var trail = new List<string>();
        // The office's talk, the ladder and the end screen alone take about 30 tries.
        for (var tries = 0; tries < 60; tries++)
        {
            // Success is the main menu with nothing loading, given half a second to appear before
            // each try.
            if (_host.TryStepUntil(() => !LoadingControl.IsLoading && Game.CurrentStateType == Game.GameStateType.MainMenu, 0.5f))
                return null;

            Note();
            trail.Add(Where());
            switch (Game.CurrentStateType)
            {
                // Without a pause.menu control to press, this state falls through to the general
                // cases at the end.
                case Game.GameStateType.InGameMenu when InterfaceDriver.Find("pause.menu") is not null:
                    player.Press("pause.menu");
                    break;
                case Game.GameStateType.TitleScreen:
                    _host.Keyboard.Tap(Key.Space);
                    break;
                case Game.GameStateType.Ending:
                    _host.Keyboard.Tap(Scenes.Find<EndingConversation>() is { WaitingForPush: true } ? Key.RightArrow : Key.Space);
                    break;
                case Game.GameStateType.EndingCredits:
                    // Up is held over the run, then released so that it does not carry into the
                    // next try.
                    _host.Keyboard.Hold(Key.UpArrow);
                    _host.Run(3);
                    _host.Keyboard.Release(Key.UpArrow);
                    break;
                // For screens with no case of their own, tries 2, 5, 8 and so on use the pad's
                // East button, and the others use Escape.
                case var _ when tries % 3 == 2:
                    Pad().Tap(PadButton.East);
                    break;
                default:
                    _host.Keyboard.Tap(Key.Escape);
                    break;
            }

            _host.Run(tries < 10 ? 1 : 3);
        }

        // Each failed try adds to the trail, so it has a first entry here. Distinct keeps the
        // places in the order they were first seen.
        return $"dead end at step {Steps}: the front desk was not reached from {trail[0]}; went {string.Join(" -> ", trail.Distinct())}";
    }

    private void LetGo()
    {
        // Both devices are plugged in first, since the releases and the mouse move below go
        // through them.
        _host.Keyboard.PlugIn();
        _host.Mouse.PlugIn();
        foreach (var key in _heldKeys)
            _host.Keyboard.Release(key);

        _heldKeys.Clear();
        foreach (var pad in _pads)
            pad.Tilt(Vector2.Zero);

        // Act may have left the world without focus.
        _host.World.SetFocus(true);
        _host.Mouse.MoveTo(Vector2.Zero);
    }
}
