namespace Tamberlyn.Engine.Input;

/// <summary>A way of playing: the devices it needs. Bindings join it by naming it as a group.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<string> Devices);
