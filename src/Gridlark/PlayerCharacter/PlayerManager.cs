namespace Gridlark.Player;

/// <summary>Knows which character takes input.</summary>
public sealed class PlayerManager : Component
{
    public static PlayerCharacter? ActivePlayer { get; private set; }

    /// <summary>The active player, for wiring that needs an instance to read it from.</summary>
    public PlayerCharacter? player => ActivePlayer;

    public static void SetActivePlayer(PlayerCharacter? player) => ActivePlayer = player;
}
