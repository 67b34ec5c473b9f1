namespace Gridlark.Menus;

/// <summary>Does what the front desk needs when the player comes back from the staff notice board.</summary>
public sealed class TeamScreenToMainMenu : Component
{
    public EventList _returnToMainMenu = [];

    protected override void OnEnable() => TeamScreen.OnTeamScreenReturnToMainMenu += OnReturn;

    protected override void OnDisable() => TeamScreen.OnTeamScreenReturnToMainMenu -= OnReturn;

    private void OnReturn() => _returnToMainMenu.Invoke();
}
