using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>The scene table: keeps every <see cref="SceneSO"/> in step with the engine, and opens the first scene at start-up.</summary>
public class SceneInitialisation : Component
{
    public bool useSceneInitialisation = true;
    public SceneSO[] scenes = [];
    public int _persistantSceneIndex;
    public int _addativeSceneIndex = 1;

    private static SceneInitialisation? instance;

    private readonly Dictionary<string, SceneSO> sceneDictionary = [];

    /// <summary>The start-up pass is over. Scenes that opened before then are marked loaded, but raised no event.</summary>
    public static bool Initiated { get; private set; }

    public SceneSO persistentScene { get; private set; } = null!;

    public SceneSO firstAdditiveScene { get; private set; } = null!;

    protected virtual int persistentSceneIndex => _persistantSceneIndex;

    protected virtual int addativeSceneIndex => _addativeSceneIndex;

    public static bool TryGetScene(string sceneName, [NotNullWhen(true)] out SceneSO? sceneSo)
    {
        sceneSo = null;
        return instance.Exists() && instance.sceneDictionary.TryGetValue(sceneName, out sceneSo);
    }

    /// <summary>Clears <see cref="Initiated"/>, whatever load is about to follow.</summary>
    public static void ResetInitialisation(SceneLoad? sceneLoad = null) => Initiated = false;

    /// <summary>Builds the table.</summary>
    public void Init()
    {
        instance = this;
        sceneDictionary.Clear();
        foreach (var scene in scenes)
        {
            sceneDictionary.Add(scene.sceneName, scene);
            scene.Init();
        }

        persistentScene = AtBuildIndex(persistentSceneIndex);
        firstAdditiveScene = AtBuildIndex(addativeSceneIndex);
    }

    public void LoadFromStart()
    {
        if (Scenes.Open[0].Name == persistentScene.sceneName)
            LoadingControl.LoadScene(new SceneLoad { sceneToLoad = firstAdditiveScene });
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnStart()
    {
        // The table of a second loading screen lives until the end of the frame, and must not undo the first one's start-up.
        if (instance == this)
            StartRoutine(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        Initiated = false;
        yield return Wait.While(() => LoadingControl.IsLoading);

        if (useSceneInitialisation && Scenes.Open.Count == 1)
            LoadFromStart();

        // All are marked before any raises its event, so that none asks for a scene that is already open.
        SceneSO[] open = [.. Scenes.Open.Select(scene => sceneDictionary.GetValueOrDefault(scene.Name)).OfType<SceneSO>()];
        foreach (var scene in open)
            scene.SceneLoadedOnInitiation();

        foreach (var scene in open)
            scene.SceneLoaded();

        yield return Wait.While(() => LoadingControl.IsLoading);
        Initiated = true;
    }

    private SceneSO AtBuildIndex(int index) =>
        index < Scenes.BuildList.Count && sceneDictionary.TryGetValue(Scenes.BuildList[index].Name, out var scene) ? scene : scenes[index];

    private void OnSceneLoaded(Scene scene)
    {
        if (!sceneDictionary.TryGetValue(scene.Name, out var asset))
            return;

        if (Initiated)
            asset.SceneLoaded();
        else
            asset.SceneLoadedOnInitiation();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (Initiated && sceneDictionary.TryGetValue(scene.Name, out var asset))
            asset.SceneUnloaded();
    }
}
