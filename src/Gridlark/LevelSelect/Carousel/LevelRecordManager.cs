/*
 * Holds the carousel's state: the current index, whether that record is flipped, and a short
 * cooldown between steps. StepRecord changes the index and HandleRecordSelectedState then moves
 * the records, arrows and backdrop to match. Selecting flips an open record first, and a second
 * selection starts the track through StartLevel. The other parts of the class supply the input and
 * the opening, which sets the first index; until then CurrentRecord is null and most actions do
 * nothing.
 */
using Gridlark.GameState;
using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.Raycasting;
using Tamberlyn.NuvraUI;

namespace Gridlark.LevelSelect;

/// <summary>The record carousel: the player steps from record to record, flips one over, and starts a room from its track list.</summary>
public sealed partial class LevelRecordManager : Component
{
    private const float NavCooldownSeconds = 0.075f;

    public required Play2DSFX _playSfx;

    /// <summary>Entry k shows record k of the chapter. The arrays below follow it.</summary>
    public LevelRecord[] _records = [];
    /// <summary>
    /// Places for the records that are not current, with the same numbering.
    /// </summary>
    public Transform[] _restTargets = [];

    /// <summary>Where a record starts when the carousel opens on a later one.</summary>
    public Transform[] _passedTargets = [];
    public SceneObject[] _levelRoomObjs = [];

    public required Transform _selectedTarget;
    public required Transform _flippedTarget;
    public required SceneObject _mysteryRoomObj;
    public SceneObject _arrowPrevious = null!;
    public SceneObject _arrowNext = null!;

    public NuvraUIPanel? _skateboardPanel;
    public NuvraUIPanel _levelSelectPanel = null!;
    public required VirtualCameraControl _defaultCam;
    public required VirtualCameraControl _skateboardCam;

    public EventList loadingPuzzles = [];
    public EventList event_LevelSelected = [];
    public EventList event_RecordFlippedToLevelSelect = [];
    public EventList event_RecordFlippedBack = [];

    // Negative until the carousel has opened.
    private int _currentIndex = -1;
    private bool _recordCurrentlyFlipped;
    /// <summary>
    /// Set after a step; while it holds, further steps and clicks are ignored.
    /// </summary>
    private bool _navCooldown;
    private Routine? _navCooldownRoutine;

    /// <summary>A record has flipped over to its track list.</summary>
    public static event Action? OnRecordSelected;

    public static event Action? OnRecordFlippedBack;

    public static event Action? OnNextRecord;

    public static event Action? OnPreviousRecord;

    public static event Action? OnRecordChanged;

    /// <summary>
    /// Also raised when the carousel opens, unlike OnRecordChanged, which follows steps alone.
    /// </summary>
    public event Action<int>? OnCurrentIndexChange;

    public bool SkateboardPanelOpen => _skateboardPanel is { ShowPanel: true };

    public bool RecordCurrentlyFlipped => _recordCurrentlyFlipped;

    /// <summary>None until the carousel has opened.</summary>
    public LevelRecord? CurrentRecord => _currentIndex < 0 ? null : _records[_currentIndex];

    public void NextRecord() => StepRecord(1, OnNextRecord);

    public void PreviousRecord() => StepRecord(-1, OnPreviousRecord);

    /// <summary>Flips the current record or, once it has come to rest that way round, starts its chosen track.</summary>
    public void SelectRecord()
    {
        if (!TakesInput || CurrentRecord is not { } record)
            return;

        // The first press flips. While the record is still turning, further presses are dropped,
        // so a double press cannot start a track unseen.
        if (!_recordCurrentlyFlipped)
            FlipIfOpen(record);
        else if (!record.moving)
            StartIfUnlocked(record.CurrentLevel);
    }

    public void FlipRecordToLevelSelect()
    {
        if (_recordCurrentlyFlipped || CurrentRecord is not { } record)
            return;

        // Raised before the flip, so listeners still find RecordCurrentlyFlipped false; the event
        // list at the end finds it true.
        OnRecordSelected?.Invoke();
        Flip(record, toTrackList: true);
        Play(
            "sfx_levelselect_record_select_whoosh",
            "sfx_levelselect_record_whoosh_add",
            "sfx_levelselect_record_flip_foley",
            "sfx_ui_record_select",
            "sfx_ui_record_squeal");
        // Reads the flipped flag, so it must follow Flip; both arrows are hidden on a track list.
        UpdateArrows();
        event_RecordFlippedToLevelSelect.Invoke();
    }

    public void FlipRecordBack()
    {
        if (!_recordCurrentlyFlipped || CurrentRecord is not { } record)
            return;

        OnRecordFlippedBack?.Invoke();
        Flip(record, toTrackList: false);
        Play(
            "sfx_levelselect_record_deselect_whoosh",
            "sfx_levelselect_record_whoosh_add",
            "sfx_levelselect_record_flip_foley",
            "sfx_record_scratch");
        UpdateArrows();
        event_RecordFlippedBack.Invoke();
    }

    public void StartLevel()
    {
        if (CurrentRecord is not { } record)
            return;

        Play("sfx_ui_vinyl_kick_01", "sfx_ui_clap_808");
        loadingPuzzles.Invoke();
        // Sets the puzzle between the two event lists: listeners of event_LevelSelected can rely
        // on it, those of loadingPuzzles cannot.
        GameStateManager.Instance.SetCurrentPuzzleData(record.LevelData, record.CurrentLevel.PuzzleIndex);
        event_LevelSelected.Invoke();
        // Prevents a second start while the level loads. It also stops the extra button check in
        // OnFrame, which asks for an enabled select action.
        DisableActions();
    }

    public void OpenSkateboardPanel()
    {
        _levelSelectPanel.ShowPanel = false;
        // Without a panel SkateboardPanelOpen stays false, and the carousel goes on taking input.
        _skateboardPanel?.ShowPanel = true;
        if (_recordCurrentlyFlipped)
        {
            // The record is turned back, so the player finds the row of records on closing the
            // panel.
            FlipRecordBack();
            NuvraSFX.StopAudio(AudioType.Music);
        }

        _defaultCam.RemoveActiveCamera();
        _skateboardCam.SetActiveCamera();
    }

    public void CloseSkateboardPanel()
    {
        _skateboardPanel?.ShowPanel = false;
        _levelSelectPanel.ShowPanel = true;
        _skateboardCam.RemoveActiveCamera();
        _defaultCam.SetActiveCamera();
    }

    protected override void OnCreate()
    {
        // Must run before the opening enables the actions, as the list to enable is built here.
        CopyActions();
        // Subscribed at creation, so that the index set by the opening already brings up its
        // backdrop.
        OnCurrentIndexChange += ShowBackdrop;
        if (_showRecordsAtCreation)
            ShowRecords();
    }

    protected override void OnStart()
    {
        gameRaycasting = Scenes.Find<GameRaycasting>();

        // The chapter manager may have started first, and opened the carousel already.
        if (CurrentRecord is null)
            RestRecords();
    }

    private void StepRecord(int direction, Action? announce)
    {
        var index = _currentIndex + direction;
        // Before the opening the index is -1, and a step forward would give 0, which is in range;
        // the null check refuses it.
        var isInRow = CurrentRecord is not null && index >= 0 && index < _records.Length;
        if (InputManager.InputIsDisallowed || _recordCurrentlyFlipped || _navCooldown || !isInRow)
            return;

        // Comes before the index changes, while OnRecordChanged comes after it.
        announce?.Invoke();
        // Restarted, so that an earlier routine cannot end the new cooldown too soon.
        RestartRoutine(ref _navCooldownRoutine, CoolDown());
        _currentIndex = index;
        HandleRecordSelectedState();
        Play("sfx_ui_record_navigate");
        OnRecordChanged?.Invoke();
    }

    private IEnumerator<Wait> CoolDown()
    {
        _navCooldown = true;
        yield return Wait.Seconds(NavCooldownSeconds);
        _navCooldown = false;
    }

    private void HandleRecordSelectedState()
    {
        foreach (var (k, record) in _records.Index())
        {
            var isCurrent = k == _currentIndex;
            record.SetSelectedState(isCurrent);
            // Records on both sides of the current one go to their own rest targets, so a step
            // moves the old one back and the new one forward.
            record.MoveToTarget(isCurrent, triggerSelectAnimations: true, isCurrent ? _selectedTarget : _restTargets[k]);
            if (isCurrent)
                OnCurrentIndexChange?.Invoke(k);
        }

        UpdateArrows();
    }

    private void UpdateArrows()
    {
        // With 5 records, index 0 hides the previous arrow and index 4 the next one.
        _arrowPrevious.SetActive(!_recordCurrentlyFlipped && _currentIndex > 0);
        _arrowNext.SetActive(!_recordCurrentlyFlipped && _currentIndex < _records.Length - 1);
    }

    private void ShowBackdrop(int index)
    {
        // A mystery record shows the shared mystery room in place of its own, so as not to give it
        // away.
        var isMystery = _records[index].RecordIsMystery;
        _mysteryRoomObj.SetActive(isMystery);
        foreach (var (k, backdrop) in _levelRoomObjs.Index())
            backdrop.SetActive(k == index && !isMystery);
    }

    private void FlipIfOpen(LevelRecord record)
    {
        // Opens if no puzzle guards the record, which includes a record without data, or if the
        // guarding puzzle is complete.
        if (record.LevelData?.PuzzleToUnlockRecord is null or GamePuzzleData { IsPuzzleComplete: true })
        {
            FlipRecordToLevelSelect();
            return;
        }

        record.SelectRecordLocked();
        Play("sfx_ui_denied");
    }

    private void StartIfUnlocked(RecordLevelText line)
    {
        if (!line.PuzzleIsLocked)
        {
            StartLevel();
            return;
        }

        line.OnLevelSelectLocked();
        Play("sfx_ui_denied");
    }

    private void Flip(LevelRecord record, bool toTrackList)
    {
        // Set as the movement begins, not when it ends; record.moving tells whether the record has
        // come to rest.
        _recordCurrentlyFlipped = toTrackList;
        record.SetFlipped(toTrackList);
        record.MoveToTarget(isSelected: true, triggerSelectAnimations: false, toTrackList ? _flippedTarget : _selectedTarget);
    }

    private void Play(params ReadOnlySpan<string> clipIds)
    {
        foreach (var clipId in clipIds)
            _playSfx.PlayAudioClip(clipId);
    }
}
