namespace Tamberlyn.Engine;

public sealed partial class SceneObject
{
    // Callbacks may reshape the tree they are called from, so each walk works on a copy. Nested walks stack up in this one list.
    private static readonly List<Component> Walk = [];

    private bool _destroying;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and switched on, along with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Wakes a dormant tree, under a parent (keeping its local pose) or at the root of the active scene.</summary>
    public static SceneObject Spawn(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(dormant);

        dormant.MoveToScene(Scenes.Active);
        return dormant;
    }

    /// <summary>Wakes the dormant tree that a component belongs to.</summary>
    public static T Spawn<T>(T dormant, SceneObject? parent = null) where T : Component
    {
        Spawn(dormant.Owner.Root, parent);
        return dormant;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActive();
        ReconcileTree();
    }

    /// <summary>Detaches the object to the root and lets it survive every scene change.</summary>
    public void KeepAcrossScenes() => MoveToScene(Scenes.Persistent);

    /// <summary>Destroys the object and its descendants at the end of this step.</summary>
    public void Destroy() => Destroy(0f);

    /// <summary>Destroys the object and its descendants after a delay in scaled time.</summary>
    public void Destroy(float seconds) => World.Current.Lifecycle.DestroyLater(this, seconds);

    /// <summary>Destroys the object and its descendants before returning: all are disabled first, then all are told.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || _destroying)
            return;

        _destroying = true;
        RefreshActive();
        ReconcileTree();
        ForEachComponentInTree(static component => component.NotifyDestroyed());
        Unlink();
        MarkDestroyed();
    }

    /// <summary>Places the tree in a scene without running any callback; <see cref="ReconcileTree"/> does that.</summary>
    internal void EnterScene(Scene? scene)
    {
        AssignScene(scene);
        RefreshActive();
    }

    /// <summary>Creates, enables and disables the tree's components to match the objects' switches.</summary>
    internal void ReconcileTree() => ForEachComponentInTree(static component => component.Reconcile());

    internal void ForEachComponentInTree(Action<Component> visit)
    {
        int first = Walk.Count;
        GetAllInChildren(Walk, includeInactive: true);
        int end = Walk.Count;
        for (int i = first; i < end; i++)
            visit(Walk[i]);

        Walk.RemoveRange(first, end - first);
    }

    private void MoveToScene(Scene scene)
    {
        if (IsDestroyed)
            return;

        bool wasDormant = Scene is null;
        SetParent(null);
        Unlink();
        scene.AddRoot(this);
        EnterScene(scene);

        // A tree that moves during its own creation goes on being created in order.
        if (wasDormant)
            ReconcileTree();
    }

    private void AssignScene(Scene? scene)
    {
        Scene = scene;
        foreach (SceneObject child in _children)
            child.AssignScene(scene);
    }

    private void RefreshActive()
    {
        bool active = ActiveSelf && !_destroying && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (active)
            Transform.MarkCut();

        foreach (SceneObject child in _children)
            child.RefreshActive();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene = null;
        foreach (Component component in _components)
            component.MarkDestroyed();

        foreach (SceneObject child in _children)
            child.MarkDestroyed();
    }
}
