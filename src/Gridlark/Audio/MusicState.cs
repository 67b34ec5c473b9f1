using Gridlark.GameState;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Audio;

/// <summary>Starts a sound when the game enters one of some states, unless it is still going from the last time.</summary>
public sealed class MusicState : Component
{
    public required NuvraAudioBehaviour musicSFX;
    public List<Game.GameStateType> gameStatesForMusic = [];

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (gameStatesForMusic.Contains(current) && musicSFX.GetAudioHolder() is not { inUse: true })
            musicSFX.PlayAudio();
    }
}
