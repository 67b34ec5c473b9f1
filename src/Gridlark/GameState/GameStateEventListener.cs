namespace Gridlark.GameState;

/// <summary>Invokes an event list when the game enters one of some states.</summary>
public sealed class GameStateEventListener : Component
{
    public Game.GameStateType[] _newGameState = [];

    /// <summary>The state it must come from; <see cref="Game.GameStateType.None"/> for any.</summary>
    public Game.GameStateType _previousGameState;

    public EventList _event = [];

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (_newGameState.Contains(current) && (_previousGameState == Game.GameStateType.None || _previousGameState == previous))
            _event.Invoke();
    }
}
