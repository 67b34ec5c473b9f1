namespace Gridlark.UI;

/// <summary>The clip ids of the sounds that controls make.</summary>
public static class InterfaceSounds
{
    public const string Focus = "sfx_ui_focus";
    public const string Press = "sfx_ui_press";
    public const string Back = "sfx_ui_back";
    public const string ToggleOn = "sfx_ui_toggle_on";
    public const string ToggleOff = "sfx_ui_toggle_off";
    public const string Tick = "sfx_ui_slider_tick";
    public const string Denied = "sfx_ui_denied";
}
