namespace Gridlark.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
internal sealed class NoDisplayException(string message) : Exception(message);
