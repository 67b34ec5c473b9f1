using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraText;

namespace Gridlark.Speech;

/// <summary>
/// A line over a character's head, now and then. It speaks with a chance that grows with every refusal, never while another bubble
/// shows, and not once the player is on the way out of the room.
/// </summary>
public sealed class SpeechBubble : Component
{
    private static readonly AnimId ShowId = new("Show");

    public required SpeechSO _speechSO;

    /// <summary>The bubble, whose width follows the line.</summary>
    public SpriteView? _sprRend;

    public TextLabel? _text;

    /// <summary>Shows the bubble while "Show" is set.</summary>
    public GraphPlayer? _animator;

    public TextFade? _textFade;

    /// <summary>How long a line stays without <see cref="_autoTiming"/>.</summary>
    public float _speechDuration = 2f;

    public bool _autoTiming;
    public float _secondsPerWord;
    public float _minimumTime = 0.5f;
    public float _maximumTime = 5f;

    /// <summary>Reveals the line word by word.</summary>
    public bool _autoType;

    public float _padding;
    public float _minimumBubbleWidth = 4f;
    public float _maximumBubbleWidth = 12f;

    public float _chanceOnStart = 0.5f;
    public float _minimumChance = 0.05f;
    public float _chanceIncreasePerAttempt = 0.1f;

    /// <summary>The colour of the words that lines mark as their punchline, <c>*like this*</c>; none leaves the marks in.</summary>
    public Colour? _punchlineColour;

    public EventList OnSpeechStarted = [];
    public EventList OnSpeechFinished = [];

    private float _randomChance;
    private string _fullText = "";
    private int _initialIndex;
    private Routine? _hideDelayRoutine;
    private bool _canTriggerSpeech = true;
    private bool _exitSteppedOn;

    /// <summary>Some bubble is showing; only one ever does.</summary>
    public static bool SpeechShowing { get; private set; }

    /// <summary>The line now in the bubble.</summary>
    public string FullText => _fullText;

    /// <summary>The chance that the next request is granted.</summary>
    public float RandomChance => _randomChance;

    /// <summary>What scenes wire to a reaction or an animation: speaks, perhaps, if nothing stands in the way.</summary>
    public void TriggerSpeechRandomChance()
    {
        if (!_canTriggerSpeech || SpeechShowing || _exitSteppedOn)
            return;

        if (Dice.Value <= _randomChance)
        {
            TriggerSpeech();
            _randomChance = _minimumChance;
        }
        else
        {
            _randomChance = Math.Clamp(_randomChance + _chanceIncreasePerAttempt, _minimumChance, 1f);
        }
    }

    /// <summary>Speaks now, whatever the chance and the gates.</summary>
    public void TriggerSpeech()
    {
        string? line = NextLine();
        if (line is not null)
            SetText(line);

        _animator?.SetBool(ShowId, true);
        SpeechShowing = true;
        OnSpeechStarted.Invoke();

        StopRoutine(_hideDelayRoutine);
        _hideDelayRoutine = StartRoutine(HideAfter(ShowingTime(line)));
    }

    /// <summary>Sizes the bubble for the text now in its label.</summary>
    public void Debug_ResizeSpeechBubble()
    {
        if (_text is not null)
            ResizeBubble(_text.Text);
    }

    /// <summary>1 and a word for each white-space character, as "a  b" has three.</summary>
    public static int WordCount(string text) => 1 + text.Count(char.IsWhiteSpace);

    /// <summary>Prints the words between asterisks in a colour, and drops the asterisks.</summary>
    public static string MarkPunchlines(string text, Colour colour)
    {
        string[] parts = text.Split('*');
        if (parts.Length < 3)
            return text;

        string tag = $"<color=#{colour.ToRgba():X8}>";
        var marked = new System.Text.StringBuilder(parts[0]);
        for (int i = 1; i < parts.Length; i++)
            marked.Append(i % 2 == 1 && i < parts.Length - 1 ? tag : i % 2 == 0 ? "</color>" : "*").Append(parts[i]);

        return marked.ToString();
    }

    protected override void OnEnable()
    {
        ResetGates(null);
        Exit.OnPlayerAttachToExit += AttachedToExit;
        Exit.steppedOffExitEvent += SteppedOffExit;
        Exit.steppedOnExitEvent += ExitOpened;
        UndoCommandInvoker.onUndoCommand += SteppedOffExit;
        PuzzleManagerBase.onPuzzleLoaded += ResetGates;
        PuzzleManagerBase.onPuzzleCompletedInitiated += PuzzleCompleting;
    }

    protected override void OnStart() => _randomChance = _chanceOnStart;

    protected override void OnDisable()
    {
        Exit.OnPlayerAttachToExit -= AttachedToExit;
        Exit.steppedOffExitEvent -= SteppedOffExit;
        Exit.steppedOnExitEvent -= ExitOpened;
        UndoCommandInvoker.onUndoCommand -= SteppedOffExit;
        PuzzleManagerBase.onPuzzleLoaded -= ResetGates;
        PuzzleManagerBase.onPuzzleCompletedInitiated -= PuzzleCompleting;

        // Its hide has stopped with it, so it lets go of the stage itself, or no bubble would speak again.
        if (_hideDelayRoutine is not null)
        {
            StopRoutine(_hideDelayRoutine);
            Hide();
        }
    }

    private string? NextLine()
    {
        if (_initialIndex >= _speechSO.InitialLinesLocalized.Length)
            return _speechSO.GetRandomLine();

        var entry = _speechSO.InitialLinesLocalized[_initialIndex];
        if (entry.IsEmpty)
            return null;

        _initialIndex++;
        return entry.Resolve();
    }

    private float ShowingTime(string? line) =>
        _autoTiming ? Math.Clamp(_secondsPerWord * (line is null ? 0 : WordCount(line)), _minimumTime, _maximumTime) : _speechDuration;

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
        OnSpeechFinished.Invoke();
    }

    private void Hide()
    {
        _animator?.SetBool(ShowId, false);
        SpeechShowing = false;
        _hideDelayRoutine = null;
    }

    private void SetText(string text)
    {
        _fullText = _punchlineColour is { } colour ? MarkPunchlines(text, colour) : text;
        ResizeBubble(_fullText);
        if (_autoType && _textFade is not null && _textFade.Owner.ActiveInHierarchy)
        {
            _textFade.wordsToSay = _fullText;
            _textFade.StartRoutine(_textFade.ShowWords(autoShowText: true, waitTimeOverride: 0));
        }
        else if (_text is not null)
        {
            _text.Text = _fullText;
        }
    }

    private void ResizeBubble(string text)
    {
        if (_sprRend is null || _text is null || text.Length == 0)
            return;

        float width = Math.Clamp(_text.PreferredSize(text).X + _padding, _minimumBubbleWidth, _maximumBubbleWidth);
        float textWidth = MathF.Max(0, width - _padding);
        Rect box = _text.Box;
        _text.Box = new Rect(box.X + (box.Width - textWidth) / 2, box.Y, textWidth, box.Height);
        _sprRend.Size = new Vector2(width, _sprRend.Size.Y);
    }

    private void ResetGates(PuzzleData? _) => (_canTriggerSpeech, _exitSteppedOn) = (true, false);

    private void AttachedToExit() => _exitSteppedOn = true;

    // An undo takes the player off the exit without a step off it, and can no longer come once the hatch has opened.
    private void SteppedOffExit() => _exitSteppedOn = false;

    private void ExitOpened(bool hatchOpen) => _canTriggerSpeech = false;

    private void PuzzleCompleting(PuzzleData _) => _canTriggerSpeech = false;
}
