/*
 * Runs the sound of the ending in three steps. OnStart resets the ending mixer, moves to the
 * ending's snapshots and fades the club out. OnCreditsStart begins to follow the ladder, after
 * which OnFrame sets both mixers from the last position heard. Entering the title screen or main
 * menu unsubscribes and destroys the object.
 */
using Gridlark.Behaviours;
using Gridlark.Credits;
using Gridlark.GameState;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Audio;

/// <summary>
/// Silences the club for the ending, and brings it back rung by rung as the player climbs out. It lasts until the next menu.
/// </summary>
public sealed class EndScreenAudioHandler : Component
{
    private const float ClubLevelAtTop = -8;

    public required MixerSnapshot _musicTitleSnapshot;
    public required MixerSnapshot _endingSceneSnapshot;
    public required MixerSnapshot _ladderSceneSnapshot;
    public required SoundMixer _clubMusicMixer;
    public required SoundMixer _endingMixer;

    private bool _fadeEndingAudioBasedOnLadderPos;
    /// <summary>
    /// From 0 at the foot of the ladder to 1 at the top.
    /// </summary>
    private float _ladderPosPercent;

    /// <summary>The first one made; it may be older than the scene that asks.</summary>
    public static EndScreenAudioHandler? _instance { get => field.IfExists(); private set; }

    public void FadeOutDiageticMusic() => StartRoutine(Fades.Level(_clubMusicMixer, MixerLevels.DiageticMusicVol, Decibels.Silence, 3));

    public void FadeAmbientPreValveVolume() =>
        StartRoutine(Fades.Level(_endingMixer, MixerLevels.AmbientPreValveVolume, Decibels.Silence, 0.5f));

    public void OnCreditsStart()
    {
        // Removing first keeps a second credits start from subscribing twice. Removing a handler
        // that is not there does nothing.
        PlayerCredits.OnPlayerLadderPercentChange -= OnLadderPercentChange;
        PlayerCredits.OnPlayerLadderPercentChange += OnLadderPercentChange;
        _fadeEndingAudioBasedOnLadderPos = true;
        _ladderSceneSnapshot.TransitionTo(2);
    }

    /// <summary>
    /// Only stores the position. OnFrame turns it into levels, and does so only once the credits
    /// have started.
    /// </summary>
    public void OnLadderPercentChange(float percent) => _ladderPosPercent = Maths.Clamp01(percent);

    protected override void OnCreate()
    {
        // The instance already there survives, and this newer one goes.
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
        PlayerCredits.OnPlayerCreditsStart += OnCreditsStart;
    }

    protected override void OnDisable() => StopListening();

    protected override void OnStart()
    {
        // An earlier visit to the ending left these turned right down.
        _endingMixer.SetLevel(MixerLevels.EndingMasterVolume, 0);
        _endingMixer.SetLevel(MixerLevels.AmbientPreValveVolume, 0);

        _musicTitleSnapshot.TransitionTo(3);
        _endingSceneSnapshot.TransitionTo(2);
        FadeOutDiageticMusic();
    }

    protected override void OnFrame()
    {
        if (!_fadeEndingAudioBasedOnLadderPos)
            return;

        // The two levels cross over on the climb: at 0 the ending is at 0 decibels and the club is
        // silent, and at 1 the ending is silent and the club is at -8.
        _endingMixer.SetLevel(MixerLevels.EndingMasterVolume, AtHeight(foot: 0, top: Decibels.Silence));
        _clubMusicMixer.SetLevel(MixerLevels.DiageticMusicVol, AtHeight(foot: Decibels.Silence, top: ClubLevelAtTop));
    }

    private float AtHeight(float foot, float top) => UsefulFuncs.GetValueBasedOnPercentage(foot, top, _ladderPosPercent);

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (current is not (Game.GameStateType.TitleScreen or Game.GameStateType.MainMenu))
            return;

        // Unsubscribes before the object goes. OnDisable may repeat this without harm.
        StopListening();
        Owner.DestroyNow();
    }

    private void StopListening()
    {
        Game.gameStateChanged -= OnGameStateChanged;
        PlayerCredits.OnPlayerCreditsStart -= OnCreditsStart;
        PlayerCredits.OnPlayerLadderPercentChange -= OnLadderPercentChange;
    }
}
