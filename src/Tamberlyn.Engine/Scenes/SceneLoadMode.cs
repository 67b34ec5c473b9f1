namespace Tamberlyn.Engine;

public enum SceneLoadMode
{
    /// <summary>The scene replaces every open scene.</summary>
    Replace = 0,

    /// <summary>The scene opens beside the others.</summary>
    Additive = 1,
}
