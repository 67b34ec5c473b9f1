namespace Tamberlyn.Engine;

/// <summary>A scene that can be loaded: its name, and the function that builds and wires its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
