using Tamberlyn.Engine.Input;

namespace Gridlark.Credits;

/// <summary>
/// The talk with the Management, a line at a time. A press moves it on; one line waits for the player to push (a press will also do),
/// since pushing is all the gatecrasher can do. Presses that come too soon after a line are let go, so that nobody reads past one by accident.
/// </summary>
public sealed class EndingConversation : Component
{
    /// <summary>Whatever moves the talk on: a key, a button, a tap.</summary>
    public PlayerAction[] _inputRef_Next = [];
    public PlayerAction _inputRef_Push = null!;
    public Line[] _lines = [];
    public float _delayBeforeFirstLine = 1;
    public float _shortestLine = 0.4f;
    public float _pushSeconds = 2;

    /// <summary>Raised with the number of each line as it is shown.</summary>
    public EventList<int> _event_OnLine = [];

    public EventList _event_OnPush = [];
    public EventList _event_OnFinished = [];

    private PlayerAction[] _next = [];
    private PlayerAction _push = null!;
    private bool _pressed;
    private bool _pushed;

    /// <summary>The line on show; -1 before the first and after the last.</summary>
    public int Current { get; private set; } = -1;

    public bool WaitingForPush => Current >= 0 && _lines[Current].waitsForPush && !_pushed;

    protected override void OnCreate()
    {
        _next = Array.ConvertAll(_inputRef_Next, action => action.Copy());
        foreach (var next in _next)
            next.Performed += _ => (_pressed, _pushed) = (true, _pushed || WaitingForPush);

        _push = _inputRef_Push.Copy();
        _push.Performed += action => _pushed |= WaitingForPush && action.Vector.X > 0;
    }

    protected override void OnEnable()
    {
        foreach (var next in _next)
            next.Enable();

        _push.Enable();
    }

    protected override void OnDisable()
    {
        foreach (var next in _next)
            next.Disable();

        _push.Disable();
    }

    protected override void OnStart() => StartRoutine(Talk());

    private IEnumerator<Wait> Talk()
    {
        yield return Wait.Seconds(_delayBeforeFirstLine);

        for (var line = 0; line < _lines.Length; line++)
        {
            (Current, _pressed, _pushed) = (line, false, false);
            _event_OnLine.Invoke(line);
            yield return Wait.Seconds(_shortestLine);

            (_pressed, _pushed) = (false, false);
            if (_lines[line].waitsForPush)
            {
                yield return Wait.Until(() => _pushed);
                _event_OnPush.Invoke();
                yield return Wait.Seconds(_pushSeconds);
                continue;
            }

            yield return Wait.Until(() => _pressed);
        }

        Current = -1;
        _event_OnFinished.Invoke();
    }

    /// <summary>One bubble: what is said, and whether it is the player who says it.</summary>
    public readonly record struct Line(string key, bool byPlayer, bool waitsForPush = false);
}
