namespace Tamberlyn.Engine;

/// <summary>An open scene: a set of root objects that load and unload together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private bool _awake;

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The scene's place in the game's scene list; -1 for the scene of persistent objects.</summary>
    public int BuildIndex { get; }

    public ListView<SceneObject> Roots => new(_roots);

    /// <summary>Adds an empty root object while the scene is being built.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Adds a root object while the scene is being built. It stays dormant until the whole scene is wired.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (_awake || root.Parent is not null || root.Scene is not null)
            throw new InvalidOperationException($"'{root}' can only be added as a dormant root, while '{Name}' is being built.");

        _roots.Add(root);
        return root;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Wake()
    {
        _awake = true;
        _roots.RemoveAll(static root => root.Parent is not null);
        SceneObject[] roots = [.. _roots];
        foreach (SceneObject root in roots)
            root.EnterScene(this);

        foreach (SceneObject root in roots)
            root.ReconcileTree();
    }

    /// <summary>Disables everything before destroying anything, so that no listener hears from a half-destroyed scene.</summary>
    internal void Clear()
    {
        while (_roots.Count > 0)
        {
            SceneObject[] roots = [.. _roots];
            foreach (SceneObject root in roots)
                root.SetActive(false);

            foreach (SceneObject root in roots)
            {
                root.DestroyNow();
                _roots.Remove(root);
            }
        }
    }
}
