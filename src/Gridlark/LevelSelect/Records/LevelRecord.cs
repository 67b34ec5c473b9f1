/*
 * Shows one record and carries out what its caller decides: fill it, select it, flip it or move
 * it. SetPuzzleData comes first, since flipping needs a chosen line from the track list. Selection
 * and flipping drive the same animation graph and share the sleeve's collider, which gives way to
 * the lines' colliders while the record is flipped. Moves run as a routine that sets moving and
 * ends with MoveCompleted.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraSFX;

namespace Gridlark.LevelSelect;

/// <summary>One record of the carousel: its sleeve, stickers and disc, and on the back its rooms as a track list.</summary>
public sealed partial class LevelRecord : Component
{
    private const int RaisedOrder = 10;

    public GamePuzzleData.RoomTypes _roomType;
    public float _lerpDuration;
    public Curve _lerpCurve = Curve.Linear;

    public GraphPlayer targetAnimation = null!;
    public string animationTriggerSelect = "Select";
    public string animationTriggerDeselect = "Deselect";
    public string animationBoolSelected = "isSelected";

    public SortGroup _sortingGroup = null!;
    public TextLabel cdName = null!;
    public SceneObject _stickerLevelsParent = null!;
    public TextLabel _stickerLevelsText = null!;
    public SceneObject _newSticker = null!;
    public SceneObject _diskLabel = null!;
    public SceneObject _artworkDefault = null!;
    public SceneObject _artworkMystery = null!;
    public Shape3D _mouseOverCollider = null!;
    public Play2DSFX _playSfx = null!;

    public EventList onSelected = [];
    public EventList onDeselected = [];
    public EventList onSelectLocked = [];

    /// <summary>
    /// The sorting order the record was created with. Raising and lowering both start from it, so
    /// raising twice adds RaisedOrder once: 3 becomes 13 and stays there.
    /// </summary>
    private int _sortingIndex;
    private GamePuzzleNode? _levelData;
    private bool _recordIsMystery;
    private bool _isCurrentlySelected;

    /// <summary>A record has become the current one: its room type, and whether it is still a mystery.</summary>
    public static event Action<GamePuzzleData.RoomTypes, bool>? OnLevelSelectedRoomType;

    public event Action? MoveCompleted;

    public event Action? OnRecordIsMystery;

    public event Action? OnRecordIsNormal;

    /// <summary>None until the record has been filled.</summary>
    public GamePuzzleNode? LevelData => _levelData;

    /// <summary>Its first room is locked, so it keeps its sleeve to itself.</summary>
    public bool RecordIsMystery => _recordIsMystery;

    public bool IsCurrentlySelected => _isCurrentlySelected;

    public Shape3D mouseOverCollider => _mouseOverCollider;

    public bool flipped { get; private set; }

    public bool moving { get; private set; }

    /// <summary>
    /// Meant for one call per record, because AddLines appends and a second call would list the
    /// rooms twice. The node needs at least one room, whose name becomes the title.
    /// </summary>
    public void SetPuzzleData(GamePuzzleNode node, bool ignoreMystery)
    {
        _levelData = node;
        cdName.Text = node.Puzzles[0].PuzzleName;
        AddLines(node.Puzzles);
        // Runs before the mystery is decided and may show the new sticker; SetRecordMystery then
        // hides it again.
        UpdateStickerText(node.Puzzles);

        // With ignoreMystery, a locked record shows its artwork like any other.
        if (!node.puzzleData.isUnlocked && !ignoreMystery)
            SetRecordMystery(true);
    }

    public void SetRecordMystery(bool isMystery)
    {
        _recordIsMystery = isMystery;
        _artworkMystery.SetActive(isMystery);
        _artworkDefault.SetActive(!isMystery);
        _stickerLevelsParent.SetActive(!isMystery);
        _diskLabel.SetActive(!isMystery);
        if (isMystery)
            _newSticker.SetActive(false);

        (isMystery ? OnRecordIsMystery : OnRecordIsNormal)?.Invoke();
    }

    public void SetSelectedState(bool selected)
    {
        // Set before the early return, because SetFlipped switches the same collider. Selecting a
        // record that is already selected must still make its sleeve respond again.
        _mouseOverCollider.Enabled = selected;
        // Keeps a repeated call from raising the events again.
        if (selected == _isCurrentlySelected)
            return;

        _isCurrentlySelected = selected;
        targetAnimation.SetBool(animationBoolSelected, selected);
        (selected ? onSelected : onDeselected).Invoke();
        // Only a selection is announced. The mystery flag is sent as it stands now, so
        // SetRecordMystery has to run earlier for listeners to get the right one.
        if (selected)
            OnLevelSelectedRoomType?.Invoke(_roomType, _recordIsMystery);
    }

    public void SetFlipped(bool isFlipped)
    {
        // Chooses the same line again, which leaves exactly one marked and gives it the highlight
        // that AddLines does not. It throws if the record has no lines.
        ChooseOnly(_levelIndex);
        flipped = isFlipped;
        targetAnimation.SetBool("Flipped", isFlipped);

        // Sleeve and lines take turns: face up, only the sleeve can respond to the pointer, and
        // flipped, only the lines.
        _mouseOverCollider.Enabled = !isFlipped;
        foreach (var line in _recordLevelsAdded)
            line._boxCol.Enabled = isFlipped;
    }

    /// <summary>
    /// Reads the target's pose once, so the record does not follow a target that moves later. The
    /// values are local, so both need parents with matching spaces to end up in the same place.
    /// </summary>
    public void MoveToTarget(bool isSelected, bool triggerSelectAnimations, Transform target) =>
        MoveToTarget(isSelected, triggerSelectAnimations, target.LocalPosition, target.LocalRotation, target.LocalScale);

    /// <summary>Glides to a local pose, in place of any glide under way.</summary>
    public void MoveToTarget(bool isSelected, bool triggerSelectAnimations, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // A glide stopped here never reaches its end, so it raises no MoveCompleted and sets no
        // select trigger. Whoever waits for the event hears only from the move that replaced it.
        StopAllRoutines();
        StartRoutine(Move());

        IEnumerator<Wait> Move()
        {
            moving = true;
            // Deselecting plays as the record sets off, selecting only once it has arrived.
            if (triggerSelectAnimations && !isSelected)
                targetAnimation.SetTrigger(animationTriggerDeselect);

            // A duration of zero or less puts the record at the target in the first step.
            yield return Wait.For(Glide.To(Transform, position, rotation, scale, _lerpDuration, _lerpCurve));

            if (triggerSelectAnimations && isSelected)
                targetAnimation.SetTrigger(animationTriggerSelect);

            // Cleared before the event, so that a listener finds the record at rest and can send
            // it on.
            moving = false;
            MoveCompleted?.Invoke();
        }
    }

    public void TriggerHide() => targetAnimation.SetTrigger("Trig_Hide");

    public void TriggerDeselectIdle() => targetAnimation.SetTrigger("Trig_DeselectIdle");

    public void SetAnimShow(bool show) => targetAnimation.SetBool("Show", show);

    public void SortingOrderIncrease() => _sortingGroup.SortingOrder = _sortingIndex + RaisedOrder;

    public void SortingOrderDefault() => _sortingGroup.SortingOrder = _sortingIndex;

    public void SelectRecordLocked() => onSelectLocked.Invoke();

    /// <summary>
    /// Has to run before the order is raised or reset, which would otherwise start from 0.
    /// </summary>
    protected override void OnCreate() => _sortingIndex = _sortingGroup.SortingOrder;

    private void UpdateStickerText(GamePuzzleData[] puzzles)
    {
        var completed = puzzles.Count(puzzle => puzzle.IsPuzzleComplete);
        // New means that no room is complete yet. A mystery gets no such sticker, nor does a
        // record of type Room0.
        _newSticker.SetActive(!_recordIsMystery && _roomType != GamePuzzleData.RoomTypes.Room0 && completed == 0);
        // The total includes secrets that the track list still leaves out: with 5 rooms, one of
        // them an undiscovered secret, and 2 complete, it reads 2/5 above 4 lines.
        _stickerLevelsText.Text = FormattableString.Invariant($"{completed}/{puzzles.Length}");
    }
}
