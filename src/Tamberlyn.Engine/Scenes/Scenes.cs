namespace Tamberlyn.Engine;

/// <summary>The game's scene list and the scenes that are open.</summary>
public static class Scenes
{
    private static readonly List<SceneDefinition> Definitions = [];
    private static readonly List<Scene> OpenScenes = [];
    private static readonly List<SceneOperation> Operations = [];
    private static Scene? _active;

    /// <summary>After a scene's creation steps and before its start steps.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>After a scene's objects have been destroyed.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>With the new active scene.</summary>
    public static event Action<Scene>? ActiveChanged;

    /// <summary>The scenes that can be loaded, by build index.</summary>
    public static ListView<SceneDefinition> BuildList => new(Definitions);

    /// <summary>The open scenes in the order they were loaded, without <see cref="Persistent"/>.</summary>
    public static ListView<Scene> Open => new(OpenScenes);

    /// <summary>The home of objects that survive scene changes.</summary>
    public static Scene Persistent => field ??= new Scene("Persistent", -1);

    /// <summary>The scene that objects spawned without a parent join.</summary>
    public static Scene Active
    {
        get => _active ?? Persistent;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Guard.Raise(ActiveChanged, value);
        }
    }

    /// <summary>Appends scenes to the build list.</summary>
    public static void Register(params IEnumerable<SceneDefinition> scenes) => Definitions.AddRange(scenes);

    public static bool IsOpen(string name) => FindOpen(name) is not null;

    /// <summary>Whether a load or an unload will be carried out at the beginning of the next step.</summary>
    public static bool ChangeIsDue => Operations.Exists(static operation => operation.AllowActivation);

    public static SceneOperation Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        SceneDefinition definition = Definitions[buildIndex];
        return Enqueue(() => OpenScene(definition, buildIndex, mode));
    }

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        int buildIndex = Definitions.FindIndex(definition => definition.Name == name);
        return buildIndex >= 0 ? Load(buildIndex, mode) : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
    }

    /// <summary>Closes the scene of that name, if one is open when the operation's turn comes.</summary>
    public static SceneOperation Unload(string name) => Enqueue(() =>
    {
        if (FindOpen(name) is { } scene)
            Close(scene);

        if (_active is null && OpenScenes.Count > 0)
            Active = OpenScenes[0];
    });

    /// <summary>The first match in any scene. It walks every object, so keep it out of per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        foreach (SceneObject root in AllRoots())
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(results, includeInactive);
        }

        return results;
    }

    /// <summary>A copy of the root objects of every scene, the persistent ones last.</summary>
    public static List<SceneObject> AllRoots() => [.. OpenScenes.Append(Persistent).SelectMany(scene => scene.Roots)];

    internal static void RunOperations()
    {
        for (int i = 0, count = Operations.Count; i < count; i++)
        {
            SceneOperation operation = Operations[i];
            operation.Progress = SceneOperation.HeldProgress;
            if (!operation.AllowActivation)
                continue;

            Guard.Run(operation.Work);
            operation.Progress = 1f;
        }

        Operations.RemoveAll(static operation => operation.IsDone);
    }

    /// <summary>Destroys every object without announcing the unloads: the game is ending, not changing scene.</summary>
    internal static void TearDown()
    {
        foreach (Scene scene in OpenScenes.AsEnumerable().Reverse().Append(Persistent))
            scene.Clear();

        OpenScenes.Clear();
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Add(operation);
        return operation;
    }

    private static Scene? FindOpen(string name)
    {
        foreach (Scene scene in OpenScenes)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    private static void OpenScene(SceneDefinition definition, int buildIndex, SceneLoadMode mode)
    {
        while (mode == SceneLoadMode.Replace && OpenScenes.Count > 0)
            Close(OpenScenes[^1]);

        var scene = new Scene(definition.Name, buildIndex);
        definition.Build(scene);
        OpenScenes.Add(scene);
        if (_active is null)
            Active = scene;

        scene.Wake();
        Guard.Raise(Loaded, scene);
    }

    private static void Close(Scene scene)
    {
        OpenScenes.Remove(scene);
        if (_active == scene)
            _active = null;

        scene.Clear();
        Guard.Raise(Unloaded, scene);
    }
}
