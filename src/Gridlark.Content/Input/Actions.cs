using Tamberlyn.Engine.Input;

namespace Gridlark.Content.Input;

/// <summary>Everything the player can ask for. An action's name is also its placeholder in text, as in "{action_undo}".</summary>
public static partial class Actions
{
    /// <summary>The whole set, for the input hub (map "Tools") and the grid cursor (map "GridControls").</summary>
    public static ActionSet Set => field ??= ActionSet.FromJson(Description);

    /// <summary>One of four directions, never a diagonal: of two held keys the later one counts.</summary>
    public static PlayerAction Move => InRoom("move");

    public static PlayerAction Undo => InRoom("undo");

    public static PlayerAction Reset => InRoom("reset");

    public static PlayerAction Pause => InRoom("pause");

    public static PlayerAction Unpause => InRoom("unpause");

    public static PlayerAction Up => InMenus("up");

    public static PlayerAction Down => InMenus("down");

    public static PlayerAction Left => InMenus("left");

    public static PlayerAction Right => InMenus("right");

    public static PlayerAction Select => InMenus("select");

    public static PlayerAction Back => InMenus("back");

    /// <summary>A press of the mouse or a finger.</summary>
    public static PlayerAction Click => InMenus("click");

    /// <summary>The end of such a press: the click of a screen where a press may also begin a swipe.</summary>
    public static PlayerAction Release => InMenus("release");

    /// <summary>Up and down, with a stick's full range.</summary>
    public static PlayerAction Scroll => InMenus("scroll");

    /// <summary>A screen's side door, such as the way to the secrets booth.</summary>
    public static PlayerAction Scene => InMenus("scene");

    public static PlayerAction OpenZine => InMenus("zine");

    public static PlayerAction TabLeft => InMenus("tabLeft");

    public static PlayerAction TabRight => InMenus("tabRight");

    public static PlayerAction AnyKey => InMenus("anyKey");

    public static PlayerAction Skip => InMenus("skip");

    public static PlayerAction Quit => InMenus("quit");

    public static PlayerAction CodeUp => InCodes("codeUp");

    public static PlayerAction CodeDown => InCodes("codeDown");

    public static PlayerAction CodeLeft => InCodes("codeLeft");

    public static PlayerAction CodeRight => InCodes("codeRight");

    public static PlayerAction CodeB => InCodes("codeB");

    public static PlayerAction CodeA => InCodes("codeA");

    private static PlayerAction InRoom(string name) => Set["Room"][name];

    private static PlayerAction InMenus(string name) => Set["Menus"][name];

    private static PlayerAction InCodes(string name) => Set["Codes"][name];
}
