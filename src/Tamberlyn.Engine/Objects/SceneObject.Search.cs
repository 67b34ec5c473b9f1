namespace Tamberlyn.Engine;

// Searches take a component class or any interface. Those among children are depth-first and begin with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component, where its absence is a wiring fault.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        List<T> results = [];
        GetAll(results);
        return results;
    }

    /// <summary>Appends the matches to a list that the caller reuses.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                results.Add(match);
        }
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (SceneObject child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Appends the matches to a list that the caller reuses.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetAll(results);
        foreach (SceneObject child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(results, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or an ancestor.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The descendant at a path of names such as <c>"torso/arm-l"</c>, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first object of this name in the tree, at any depth, active or not.</summary>
    public SceneObject? FindInChildren(string name)
    {
        if (Name == name)
            return this;

        foreach (SceneObject child in _children)
        {
            if (child.FindInChildren(name) is { } match)
                return match;
        }

        return null;
    }
}
