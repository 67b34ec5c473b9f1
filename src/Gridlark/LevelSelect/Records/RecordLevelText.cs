/*
 * Builds the text of one track line and keeps its collider and stroke fitted to that text. Setting
 * the number, name, boldness or selection runs UpdateText, which works out the lock, icon and
 * number and then calls FitToText; that starts a routine which measures the label a frame later
 * and resizes both. The index and the puzzle data are only stored, so the data must be set before
 * a setter that redraws. Pointer and selection changes go out through static events that carry the
 * line itself, so one subscription hears every line.
 */
using Gridlark.Input;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.LevelSelect;

/// <summary>One line of a track list: a number, icon or lock, the room's name, and a stroke through it once the room is done.</summary>
public sealed class RecordLevelText : Component, IInteractiveUI
{
    private const string IconGap = "     ";
    private const float StrikeThickness = 0.05f;

    public required TextLabel _puzzleNameText;
    public required BoxShape _boxCol;
    public required SceneObject _secretIcon;
    public required SpriteView _iconSprite;
    public required SpriteView _lockedIcon;

    /// <summary>The stroke. It is drawn along its height, and lies on its side.</summary>
    public required SpriteView _sprRend_Line;
    public float _lineXOrigin = -1.575f;

    public EventList _event_LevelSelected = [];
    public EventList _event_LevelUnselected = [];
    public EventList _event_LevelSelectLocked = [];

    private int _puzzleIndex;
    private GamePuzzleData? _puzzleData;
    private int _puzzleNumber;
    private string _puzzleName = "";
    private bool _puzzleLocked;
    private bool _secretPuzzle;
    private bool _fontStyle_Bold;
    private bool _fontStyle_Strike;
    private bool _selected;
    private bool _pointedAt;
    private Routine? _fitting;

    public static event Action<RecordLevelText>? OnLevelMouseEnter;

    public static event Action<RecordLevelText>? OnLevelMouseExit;

    public static event Action<RecordLevelText>? OnLevelSelected;

    /// <summary>The room's place in its record.</summary>
    public int PuzzleIndex => _puzzleIndex;

    public GamePuzzleData? PuzzleData => _puzzleData;

    public bool PuzzleIsLocked => _puzzleLocked;

    public bool Selected => _selected;

    public bool IsMouseOver { get; set; }

    private static bool MouseIsInUse => InputManager.CurrentControlType.HasAny(ControlType.Pointer_Mouse);

    /// <summary>
    /// Selected text is fully opaque; otherwise CC, which is 204 of 255, leaves it at 80%.
    /// </summary>
    private string _textAlpha => _selected ? "<alpha=#FF>" : "<alpha=#CC>";

    public void SetPuzzleIndex(int index) => _puzzleIndex = index;

    public void SetPuzzleData(GamePuzzleData puzzle) => _puzzleData = puzzle;

    public void SetPuzzleNumber(int number, bool secret)
    {
        (_puzzleNumber, _secretPuzzle) = (number, secret);
        UpdateText();
    }

    public void SetPuzzleName(string name)
    {
        _puzzleName = name;
        UpdateText();
    }

    /// <summary>
    /// The events go out before _selected changes, so a listener that reads Selected still sees the
    /// old value. The stroke is hidden while the line is selected.
    /// </summary>
    public void SetSelected(bool selected)
    {
        (selected ? _event_LevelSelected : _event_LevelUnselected).Invoke();
        _sprRend_Line.Enabled = !selected;
        if (selected)
            OnLevelSelected?.Invoke(this);

        _selected = selected;
        UpdateText();
    }

    public void SetBold(bool bold)
    {
        _fontStyle_Bold = bold;
        UpdateText();
    }

    public void SetStrikethrough(bool struck)
    {
        _fontStyle_Strike = struck;
        FitToText();
    }

    public void SetTextColour(Colour colour) => _puzzleNameText.Colour = _lockedIcon.Colour = colour;

    public void OnLevelSelectLocked() => _event_LevelSelectLocked.Invoke();

    // The caster calls this in every frame, whichever device is in use.
    public void MouseEnter() => MouseOver();

    /// <summary>
    /// Raises the enter event once per visit, since _pointedAt remembers that it was sent. When the
    /// mouse goes out of use the flag drops, so taking it up again over the same line raises the
    /// event anew.
    /// </summary>
    public void MouseOver()
    {
        if (MouseIsInUse && !_pointedAt)
            OnLevelMouseEnter?.Invoke(this);

        _pointedAt = MouseIsInUse;
    }

    public void MouseExit()
    {
        _pointedAt = false;
        if (MouseIsInUse)
            OnLevelMouseExit?.Invoke(this);
    }

    protected override void OnEnable() => FitToText();

    protected override void OnDisable() => _selected = false;

    private void UpdateText()
    {
        // A secret line never counts as locked, and neither does a line without data.
        _puzzleLocked = !_secretPuzzle && _puzzleData is { IsPuzzleUnlocked: false };
        var room = _puzzleData?.PuzzleRoomType;
        // A secret line shows its picture only for a super secret room, locked or not; any other
        // line shows it once unlocked.
        var mayShowIcon = _secretPuzzle ? room == GamePuzzleData.RoomTypes.SuperSecretRoom : !_puzzleLocked;

        _iconSprite.Sprite = mayShowIcon ? _puzzleData?.puzzleIcon : null;
        _iconSprite.Owner.SetActive(_iconSprite.Sprite is not null);
        _secretIcon.SetActive(_secretPuzzle && room == GamePuzzleData.RoomTypes.SecretParty);
        _lockedIcon.Owner.SetActive(_puzzleLocked);

        // The number gives way to a picture, a lock or a secret, and blanks then hold its place
        // before the name.
        var isNumbered = !_secretPuzzle && !_puzzleLocked && _iconSprite.Sprite is null;
        var number = isNumbered ? FormattableString.Invariant($"{_puzzleNumber}.  ") : IconGap;
        _puzzleNameText.Style = _fontStyle_Bold ? TextStyle.Bold : default;
        _puzzleNameText.Text = _textAlpha + number + _textAlpha + _puzzleName;
        FitToText();
    }

    /// <summary>
    /// An inactive line is not measured here; OnEnable fits it when it comes back.
    /// </summary>
    private void FitToText()
    {
        if (IsActiveAndEnabled)
            RestartRoutine(ref _fitting, FitNextFrame());
    }

    private IEnumerator<Wait> FitNextFrame()
    {
        yield return Wait.Frame;

        var width = _puzzleNameText.PreferredSize().X;
        ResizeCollider(width);
        ResizeStrike(width);
    }

    private void ResizeCollider(float textWidth)
    {
        _boxCol.Size = new Vector3(textWidth + 0.5f, 0.45f, 0.15f);
        // The left edge stays at -2.5 for any width: text 3 wide gives a box of 3.5 centred on
        // -0.75, which reaches from -2.5 to 1.
        _boxCol.Centre = new Vector3(_boxCol.Size.X / 2 - 2.5f, 0, 0);
    }

    // The stroke starts after the number, so a second digit moves it along and shortens it.
    private void ResizeStrike(float textWidth)
    {
        var stroke = _sprRend_Line.Transform;
        var hasTwoDigits = _puzzleNumber > 9;
        if (hasTwoDigits)
            stroke.LocalPosition = stroke.LocalPosition with { X = _lineXOrigin + 0.175f };

        // Text 3 wide gets a stroke of 2.7 with number 9 and of 2.5 with number 10. Very short
        // text stops at 0 instead of going negative.
        var length = _fontStyle_Strike ? MathF.Max(0, textWidth - (hasTwoDigits ? 0.5f : 0.3f)) : 0;
        // The slight random tilt is chosen only as the stroke appears, so later fits of a visible
        // stroke keep its angle.
        if (length > 0 && _sprRend_Line.Size.Y == 0)
            stroke.LocalAngle = 90 + Dice.Range(-1.5f, 1.5f);

        _sprRend_Line.Size = new Vector2(StrikeThickness, length);
    }
}
