/*
 * Holds the look of each button state in one place, reached through Instance. Both getters go
 * through LookOf, so a colour and its icon come from the same choice of state.
 */
using Tamberlyn.Engine.Drawing;

namespace Gridlark.LevelSelect;

/// <summary>The colour and icon of each state of a <see cref="LevelButton"/>.</summary>
public sealed class LevelButtonManager : Component
{
    public Colour _textColour_Available;
    public Colour _textColour_Locked;
    public Colour _textColour_Solved;
    public Sprite? _icon_Available;
    public Sprite? _icon_Locked;
    public Sprite? _icon_Solved;

    public enum ButtonState
    {
        Available = 0,
        Locked = 1,
        Solved = 2,
    }

    /// <summary>
    /// Null until a manager has been created; a later one replaces it.
    /// </summary>
    public static LevelButtonManager? Instance { get; private set; }

    public Colour GetStateColour(ButtonState state) => LookOf(state).Colour;

    public Sprite? GetStateIcon(ButtonState state) => LookOf(state).Icon;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Values other than locked and solved get the available look.
    /// </summary>
    private (Colour Colour, Sprite? Icon) LookOf(ButtonState state) => state switch
    {
        ButtonState.Locked => (_textColour_Locked, _icon_Locked),
        ButtonState.Solved => (_textColour_Solved, _icon_Solved),
        _ => (_textColour_Available, _icon_Available),
    };
}
