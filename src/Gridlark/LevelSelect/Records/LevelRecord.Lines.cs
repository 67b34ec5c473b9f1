/*
 * Builds the track list and keeps track of the chosen line. AddLines fills _recordLevelsAdded in
 * room order, and _levelIndex is a position in that list, not in the record's array of rooms.
 * Steps between lines and columns go through MoveChoice, the pointer through ChooseOnly, and both
 * end in Choose. The pointer is followed only while the record is enabled and the input type
 * allows it.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.LevelSelect;

// The track list: a line for each room, in two columns, one of them chosen.
public sealed partial class LevelRecord
{
    public Func<RecordLevelText> _recordLevelTemplate = null!;
    public Transform _levelsColumn1 = null!;
    public Transform _levelsColumn2 = null!;
    public int _levelsPerColumn;

    /// <summary>From one line down to the next, in the columns' units.</summary>
    public float _lineSpacing;

    public Colour _levelTextColour;
    public Colour _levelTextColourHighlighted;
    public Colour _levelTextColourUnplayed;

    private readonly List<RecordLevelText> _recordLevelsAdded = [];
    private int _levelIndex;

    public IReadOnlyList<RecordLevelText> Lines => _recordLevelsAdded;

    /// <summary>The chosen line's place among the <see cref="Lines"/>, which leave out undiscovered secrets.</summary>
    public int LevelIndex => _levelIndex;

    /// <summary>
    /// Needs at least one line, so it throws until AddLines has added some.
    /// </summary>
    public RecordLevelText CurrentLevel => _recordLevelsAdded[_levelIndex];

    /// <summary>
    /// Goes round at the end: with 5 lines, the step from 4 leads to 0.
    /// </summary>
    public void NextLevel() => MoveChoice(Maths.Wrap(_levelIndex + 1, Lines.Count));

    public void PreviousLevel() => MoveChoice(Maths.Wrap(_levelIndex - 1, Lines.Count));

    public void NextColumn() => SwitchColumn();

    public void PreviousColumn() => SwitchColumn();

    public void OnPointerClick(RecordLevelText line)
    {
        // Every record hears of every line that the pointer enters.
        if (_recordLevelsAdded.IndexOf(line) is >= 0 and var index)
            ChooseOnly(index);
    }

    protected override void OnEnable()
    {
        InputManager.onInputTypeChanged += OnInputTypeChanged;
        // Follows the pointer until a change of input type says otherwise.
        FollowPointer(true);
    }

    protected override void OnDisable()
    {
        InputManager.onInputTypeChanged -= OnInputTypeChanged;
        FollowPointer(false);
    }

    private void OnInputTypeChanged(DeviceType deviceType, ControlType controlType, Device? device) =>
        FollowPointer(controlType.HasAny(ControlType.Pointer_Mouse | ControlType.CustomGamepad));

    private void FollowPointer(bool follow)
    {
        // Removed first in either case, so that repeated calls leave one subscription; with two,
        // each line entered would be chosen twice and sound twice.
        RecordLevelText.OnLevelMouseEnter -= OnPointerClick;
        if (follow)
            RecordLevelText.OnLevelMouseEnter += OnPointerClick;
    }

    private void AddLines(GamePuzzleData[] puzzles)
    {
        // Takes the printed number apart from the index. Rooms A, secret B and C are numbered 1,
        // 1, 2. While B is undiscovered, C is the second line but still carries puzzle index 2,
        // its place in the record.
        var number = 0;
        foreach (var (index, puzzle) in puzzles.Index())
        {
            if (puzzle is { IsSecretLevel: true, HasPuzzleBeenPlayed: false })
                continue;

            // A secret room shares the number of the room that hides it.
            if (!puzzle.IsSecretLevel)
                number++;

            var line = AddLine();
            line.SetPuzzleIndex(index);
            line.SetPuzzleData(puzzle);
            line.SetPuzzleNumber(number, puzzle.IsSecretLevel);
            line.SetPuzzleName(puzzle.PuzzleName);
            line.SetStrikethrough(puzzle.IsPuzzleComplete);
            line.SetTextColour(RestingColour(line));
            if (number == 1)
                line.SetSelected(true);
        }
    }

    private RecordLevelText AddLine()
    {
        var (column, row) = Lines.Count < _levelsPerColumn
            ? (_levelsColumn1, Lines.Count)
            : (_levelsColumn2, Lines.Count - _levelsPerColumn);

        var line = _recordLevelTemplate();
        column.Owner.AddChild(line.Owner.At(0, -row * _lineSpacing));
        _recordLevelsAdded.Add(line);
        return line;
    }

    // There are only two, so left and right both lead to the other one.
    private void SwitchColumn() => MoveChoice(_levelIndex < _levelsPerColumn
        ? Math.Min(_levelIndex + _levelsPerColumn, Lines.Count - 1)
        : _levelIndex - _levelsPerColumn);

    private void MoveChoice(int index)
    {
        // Must come before Choose: with a single line the step leads back to the same one, which
        // would otherwise end up unmarked.
        Unchoose(CurrentLevel);
        Choose(index);
    }

    private void ChooseOnly(int index)
    {
        // Clears the whole list, not just the current line, because AddLines marks each line
        // numbered 1, and a discovered secret can share that number.
        _recordLevelsAdded.ForEach(Unchoose);
        Choose(index);
    }

    private void Choose(int index)
    {
        _levelIndex = index;
        CurrentLevel.SetSelected(true);
        CurrentLevel.SetTextColour(_levelTextColourHighlighted);
        // Plays even if the line was already the chosen one.
        _playSfx.PlayAudioClip("sfx_ui_puzzle_navigate");
    }

    private void Unchoose(RecordLevelText line)
    {
        line.SetSelected(false);
        line.SetTextColour(RestingColour(line));
    }

    /// <summary>
    /// Goes by whether the room is unlocked, not by whether it has been played. A line without
    /// puzzle data gets the unplayed colour.
    /// </summary>
    private Colour RestingColour(RecordLevelText line) =>
        line.PuzzleData is { IsPuzzleUnlocked: true } ? _levelTextColour : _levelTextColourUnplayed;
}
