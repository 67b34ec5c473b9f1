namespace Gridlark.Input;

/// <summary>Marks the picture in a cursor rig. It has no behaviour: the system draws the game's pointer.</summary>
public sealed class CustomCursor : Component;
