namespace Tamberlyn.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is dormant, so that a whole tree can be built and wired
/// before any of it runs; it wakes when it is spawned, when its scene loads or when it is given a live parent.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Changes whenever an object gets another parent or component, so that lookups along the tree can be cached.</summary>
    internal static int TreeVersion { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that cameras and physics queries select by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>The scene the object lives in; null while it is dormant and once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        TreeVersion++;
        component.Reconcile();
        return component;
    }

    /// <summary>Attaches a component and returns the object, for chaining.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Sets the local position and returns the object, for chaining.</summary>
    public SceneObject At(float x, float y, float z = 0f)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets a uniform local scale and returns the object, for chaining.</summary>
    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Switches the object off and returns it, for chaining.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Adds an empty child and returns the child.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adopts an object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent}' cannot be the parent of '{this}'.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Unlink();
        Parent = parent;
        TreeVersion++;
        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);

        if (parent is null)
            Scene?.AddRoot(this);
        else
            parent._children.Add(this);

        EnterScene(parent is null ? Scene : parent.Scene);
        ReconcileTree();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        _components.Remove(component);
        TreeVersion++;
    }

    private void Unlink()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
            Parent._children.Remove(this);
    }
}
