namespace Tamberlyn.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects under it. Disabling the component freezes it; deactivating its object
/// also takes its states and parameters back to the start, so that a pooled object comes back fresh.
/// </summary>
public sealed partial class GraphPlayer : Component
{
    /// <summary>Whether it runs on the unscaled clock, and so while the game is paused.</summary>
    public bool unscaledTime;

    /// <summary>Whether its states and parameters survive the deactivation of its object.</summary>
    public bool keepStateWhileInactive;

    private LayerPlayback[] _layers = [];
    private Pose? _pose;
    private bool _created;

    /// <summary>A moment of <see cref="Clock.Time"/> at which every state that is <see cref="GraphState.InStep"/> began its clip.</summary>
    public static float Downbeat { get; set; }

    /// <summary>What it plays. Without a graph it still keeps parameters.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            foreach (var layer in _layers)
                layer.Reset();

            field = value;
            _layers = value is null ? [] : [.. value.Layers.Select(layer => new LayerPlayback(this, layer))];
            if (_created)
                Rebind();
        }
    }

    /// <summary>How fast every layer plays; 0 holds them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The part names in the graph's clips that match nothing here. Tests use it to catch slips of the pen.</summary>
    public IReadOnlyCollection<string> MissingParts { get; private set; } = [];

    internal bool IsListed { get; set; }

    /// <summary>The layer's index, or -1 if the graph has none of that name.</summary>
    public int LayerIndex(string name)
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.Name == name)
                return i;
        }

        return -1;
    }

    /// <summary>The layer's weight; 0 for a layer that the graph lacks.</summary>
    public float GetLayerWeight(int layer) => HasLayer(layer) ? _layers[layer].Weight : 0;

    public float GetLayerWeight(string layer) => GetLayerWeight(LayerIndex(layer));

    /// <summary>Sets a weight from 0 to 1, if the graph has the layer. At 0 it runs on, unseen and without events.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer))
            _layers[layer].Weight = Maths.Clamp01(weight);
    }

    public void SetLayerWeight(string layer, float weight) => SetLayerWeight(LayerIndex(layer), weight);

    /// <summary>Goes to the state of this name, in whichever layers have one.</summary>
    /// <param name="from">The fraction of its clip to start at.</param>
    public void Play(AnimId state, float fade = 0, float? from = null)
    {
        var found = false;
        foreach (var layer in _layers)
        {
            if (layer.Layer.Find(state) is not { } target)
                continue;

            layer.Play(target, fade, from);
            found = true;
        }

        if (!found && Graph is not null)
            Log.Warning($"{this}: graph '{Graph}' has no state called '{state}'.");
    }

    /// <summary>Whether any layer is in the state of this name.</summary>
    public bool IsIn(AnimId state)
    {
        foreach (var layer in _layers)
        {
            if (layer.State.Name == state)
                return true;
        }

        return false;
    }

    public string StateOf(int layer = 0) => _layers[layer].State.Name.Name;

    /// <summary>How far a layer is through its clip: 1 is the end, and it counts on from there.</summary>
    public float ProgressOf(int layer = 0) => _layers[layer].Progress;

    /// <summary>Takes every layer back to its first state and every parameter to its default.</summary>
    public void Restart()
    {
        foreach (var layer in _layers)
            layer.Reset();

        _parameters.Clear();
    }

    /// <summary>Looks for the parts again. Call it after adding or removing objects that clips move.</summary>
    public void Rebind()
    {
        _pose?.Clear();
        _pose?.Write();

        var binder = new PoseBinder(Owner);
        foreach (var layer in _layers)
            layer.BindTo(binder);

        _pose = binder.Finish();
        MissingParts = binder.Missing;
    }

    internal void Step()
    {
        var delta = (unscaledTime ? Clock.UnscaledDelta : Clock.Delta) * MathF.Max(0, Speed);
        foreach (var layer in _layers)
        {
            if (IsActiveAndEnabled)
                layer.Step(delta);
        }

        ClearConsumedTriggers();
        if (IsActiveAndEnabled)
            Show();
    }

    internal void Raise(Action<GraphPlayer> clipEvent) => Guard.Raise(clipEvent, this);

    internal T Nearest<T>()
        where T : class =>
        GetInParent<T>() ?? GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} near it to take a clip's event.");

    protected override void OnCreate()
    {
        _created = true;
        Rebind();
    }

    protected override void OnEnable()
    {
        World.Current.Animations.Add(this);

        // The object may be drawn before the next step.
        Show();
    }

    protected override void OnDisable()
    {
        if (!Owner.ActiveInHierarchy && !keepStateWhileInactive)
            Restart();
    }

    private bool HasLayer(int index) => index >= 0 && index < _layers.Length;

    private void Show()
    {
        _pose!.Clear();
        foreach (var layer in _layers)
            layer.Sample(_pose);

        _pose.Write();
    }
}
