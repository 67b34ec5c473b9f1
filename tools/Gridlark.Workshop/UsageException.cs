namespace Gridlark.Workshop;

/// <summary>The command line is wrong. The message says how, and is shown with the verb's usage.</summary>
internal sealed class UsageException(string message) : Exception(message);
