namespace Gridlark.Developer;

/// <summary>Marks the developer settings' unlocking page. It does nothing itself.</summary>
public sealed class DevSettings_UnlockPuzzles : Component;
