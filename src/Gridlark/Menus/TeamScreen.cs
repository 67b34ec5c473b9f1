namespace Gridlark.Menus;

/// <summary>The staff notice board, which says when the player turns back to the front desk.</summary>
public sealed class TeamScreen : Component
{
    public delegate void TeamScreenEvent();

    public static event TeamScreenEvent? OnTeamScreenReturnToMainMenu;

    public void ReturnToMainMenu() => OnTeamScreenReturnToMainMenu?.Invoke();
}
