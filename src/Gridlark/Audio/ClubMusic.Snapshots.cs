/*
 * Moves the mixer between snapshots as the game's state changes. OnGameStateChanged picks the
 * snapshot and the time from the pair of old and new states, and the vent slide and office
 * transition handlers do the same for their animations. Menu and gameplay each have a chill
 * variant, chosen by ChillMusic.
 */
using Tamberlyn.Engine.Audio;
using static Gridlark.GameState.Game;

namespace Gridlark.Audio;

// How the loop sounds from where the player is.
public sealed partial class ClubMusic
{
    public required MixerSnapshot _amSnap_Title;
    public required MixerSnapshot _amSnap_MainMenu;
    public required MixerSnapshot _amSnap_LevelSelect;
    public required MixerSnapshot _amSnap_Gameplay;
    public required MixerSnapshot _amSnap_GameplayChill;
    public required MixerSnapshot _amSnap_MenuChill;

    /// <summary>
    /// Null until SetGameplaySnapshot has run. TransitionToGameplaySnapshot then falls back on the
    /// ordinary gameplay snapshot.
    /// </summary>
    private MixerSnapshot? _currentGameplaySnapshot;

    /// <summary>Only chooses; the mixer goes there when play next begins.</summary>
    public void SetGameplaySnapshot() => _currentGameplaySnapshot = ChillMusic ? _amSnap_GameplayChill : _amSnap_Gameplay;

    public void TransitionToMenuSnapshot(float time) => (ChillMusic ? _amSnap_MenuChill : _amSnap_MainMenu).TransitionTo(time);

    /// <summary>Fades all of the club's music to a level in decibels.</summary>
    public void FadeDiageticMusic(float target, float duration) =>
        StartRoutine(Fades.Level(_audioMixer_ClubMusic, MixerLevels.DiageticMusicVol, target, duration));

    private void TransitionToGameplaySnapshot(float time) => (_currentGameplaySnapshot ?? _amSnap_Gameplay).TransitionTo(time);

    private void OnGameStateChanged(GameStateType previous, GameStateType current)
    {
        // Comes before the switch so that the loops resume on every way out of the zine, even to a
        // state that no arm below matches.
        if (previous == GameStateType.Zine && current != GameStateType.Zine)
            ResumeMusicAfterZine();

        // The first matching arm wins, and a pair that matches none leaves the mixer alone. Coming
        // back from the in-game menu takes 0.5 seconds, but entering a puzzle from level select
        // takes 2.
        switch (previous, current)
        {
            case (_, GameStateType.MainMenu):
                TransitionToMenuSnapshot(2);
                break;
            case (GameStateType.MainMenu, GameStateType.LevelSelect):
                _amSnap_LevelSelect.TransitionTo(2);
                break;
            case (GameStateType.Puzzles or GameStateType.InGameMenu, GameStateType.LevelSelect):
                _amSnap_LevelSelect.TransitionTo(0.5f);
                break;
            case (GameStateType.InGameMenu, GameStateType.Puzzles):
                TransitionToGameplaySnapshot(0.5f);
                break;
            case (GameStateType.LevelSelect, GameStateType.Puzzles):
                TransitionToGameplaySnapshot(2);
                break;
            case (_, GameStateType.InGameMenu):
                TransitionToMenuSnapshot(0.3f);
                break;
            case (_, GameStateType.TitleScreen):
                _amSnap_Title.TransitionTo(2);
                // The level is in decibels, so 0 is unchanged loudness and not silence. This
                // brings back the music that the ending faded out.
                FadeDiageticMusic(0, 1);
                break;
            case (_, GameStateType.Zine):
                PauseMusicForZine();
                TransitionToMenuSnapshot(0);
                break;
        }
    }

    private void OnVentSlideStart() => TransitionToMenuSnapshot(0.3f);

    private void OnVentSlideEnd() => TransitionToGameplaySnapshot(2);

    private void OnOfficeTransitionStart() => _amSnap_Title.TransitionTo(0.25f);
}
