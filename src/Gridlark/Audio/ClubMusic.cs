/*
 * Lives across scenes as a single instance and ties the music to the rest of the game. OnEnable
 * subscribes to static events, whose handlers choose the loop or the mixer snapshot. StartUp waits
 * for the game manager, loads the chill setting and only then chooses the gameplay snapshot.
 * OnFrame copies the music slider to both mixers.
 */
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Gridlark.Settings;
using Gridlark.Transitions;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Audio;

/// <summary>
/// The music director: it picks the room's loop, moves the mixer with the game's state and keeps the chill-music setting.
/// </summary>
public sealed partial class ClubMusic : Component, INuvraSaveAsset
{
    public required SoundMixer _audioMixer_ClubMusic;
    public required SoundMixer _audioMixer_Ending;

    /// <summary>From the music slider, 0 to 1, to the travel of the club's fader, 0 to 1.</summary>
    public required Curve _volumeCurve2;

    /// <summary>From the music slider, 0 to 1, to the ending's level in decibels.</summary>
    public required Curve _volumeEndingCurve2;

    private MusicSaveData? _saveData;

    /// <summary>
    /// False as well when there is no instance or no save data yet, so callers need no null check.
    /// </summary>
    public static bool ChillMusic => _instance is { _saveData.ChillMusic: true };

    public string ISaveID => "MusicSave";

    public string ISubFolder => "Settings";

    /// <summary>
    /// Reading goes through IfExists, so a destroyed instance counts as null and the next one made
    /// can take its place.
    /// </summary>
    private static ClubMusic? _instance { get => field.IfExists(); set; }

    private INuvraSaveAsset _saveAsset => this;

    public void LoadSaveData()
    {
        // When the load fails, the defaults are made and saved at once, with ChillMusic false.
        if (_saveAsset.Load<MusicSaveData>().loadSuccess)
            return;

        _saveData = new MusicSaveData();
        SaveData();
    }

    public void SaveData() => _saveAsset.Save();

    public object IGetAttributes() => _saveData ??= new MusicSaveData();

    public void ISetAttributes(object attributes) => _saveData = attributes as MusicSaveData;

    /// <summary>The setting is changed from a menu, so it is the menu's sound that changes at once.</summary>
    public void OnChillMusicToggled(bool chill)
    {
        // Must be replaced before the calls below: both transitions read ChillMusic, which looks
        // at this object.
        _saveData = new MusicSaveData { ChillMusic = chill };
        SaveData();
        SetGameplaySnapshot();
        TransitionToMenuSnapshot(0.3f);
    }

    protected override void OnCreate()
    {
        // A later copy destroys itself, so the first one keeps its loops and its setting.
        if (_instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        _instance = this;
    }

    protected override void OnEnable()
    {
        Game.gameStateChanged += OnGameStateChanged;
        SettingsChillMusic.OnChillMusicToggled += OnChillMusicToggled;
        LevelTransitionManager.OnVentSlideAnimationStart += OnVentSlideStart;
        LevelTransitionManager.OnVentSlideAnimationEnd += OnVentSlideEnd;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        LevelRecord.OnLevelSelectedRoomType += OnRecordSelected;
        OfficeTransition.OnOfficeTransitionStart += OnOfficeTransitionStart;
    }

    protected override void OnDisable()
    {
        // These events are static and outlive the component, so each subscription made in OnEnable
        // needs its match here.
        Game.gameStateChanged -= OnGameStateChanged;
        SettingsChillMusic.OnChillMusicToggled -= OnChillMusicToggled;
        LevelTransitionManager.OnVentSlideAnimationStart -= OnVentSlideStart;
        LevelTransitionManager.OnVentSlideAnimationEnd -= OnVentSlideEnd;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        LevelRecord.OnLevelSelectedRoomType -= OnRecordSelected;
        OfficeTransition.OnOfficeTransitionStart -= OnOfficeTransitionStart;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnFrame()
    {
        if (NuvraSFX.Instance is not { targetMusicVolume: float volume })
            return;

        // The curve gives a position between silence and 0 decibels: 0 is silent, 1 is 0 decibels
        // and 0.5 is half of the silence level. The ending's curve gives decibels directly and is
        // only clamped.
        float clubLevel = Maths.Lerp(Decibels.Silence, 0, Maths.Clamp01(_volumeCurve2.Evaluate(volume)));
        _audioMixer_ClubMusic.SetLevel(MixerLevels.MusicVol, clubLevel);
        _audioMixer_Ending.SetLevel(MixerLevels.EndingMusicSlider, Math.Clamp(_volumeEndingCurve2.Evaluate(volume), Decibels.Silence, 0));
    }

    private IEnumerator<Wait> StartUp()
    {
        foreach (SoundSource source in _roomMusic.Values)
            source.Volume = targetMaxVolume;

        // Noted before the wait. If the snapshot differs afterwards, something has already moved
        // the mixer, and the title snapshot must not override it.
        MixerSnapshot? atStart = _audioMixer_ClubMusic.Snapshot;
        yield return Wait.Until(() => GameManager.Ready);
        LoadSaveData();
        SetGameplaySnapshot();

        // The mixer starts silent, and not every first screen has a snapshot of its own.
        if (_audioMixer_ClubMusic.Snapshot == atStart)
            _amSnap_Title.TransitionTo(2);
    }

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        // Puzzles of any other kind leave the current loop playing.
        if (puzzle is GamePuzzleData room)
            SetMusicByRoomType(room.PuzzleRoomType);
    }

    public sealed class MusicSaveData
    {
        public bool ChillMusic;
    }
}
