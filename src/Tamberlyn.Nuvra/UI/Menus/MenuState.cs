/*
 * Names the two states that a menu reports to its listeners.
 */
namespace Tamberlyn.NuvraUI;

public enum MenuState
{
    Closed,
    Open,
}

public delegate void OnMenuState(MenuState state);
