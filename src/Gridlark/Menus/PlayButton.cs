namespace Gridlark.Menus;

/// <summary>The way in: the front desk's first button.</summary>
public sealed class PlayButton : Component
{
    public EventList PlayButtonClickedEvent = [];

    public void PlayButtonClicked() => PlayButtonClickedEvent.Invoke();
}
