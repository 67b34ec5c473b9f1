namespace Tamberlyn.Engine.Animation;

/// <summary>
/// A state machine of clips, in layers, shared by every <see cref="GraphPlayer"/> that plays it.
/// Parameters need no declaring: each starts at false or 0 unless given a <see cref="Default(AnimId, double)"/>.
/// </summary>
public sealed class AnimationGraph : DataAsset
{
    private readonly List<GraphLayer> _layers = [];

    /// <param name="build">Fills in the first layer, which is called "Base".</param>
    public AnimationGraph(string name, Action<GraphLayer> build)
    {
        Name = name;
        Layer("Base", build);
    }

    public IReadOnlyList<GraphLayer> Layers => _layers;

    internal Dictionary<AnimId, float> Defaults { get; } = [];

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimationGraph Playing(string name, Clip clip) => new(name, layer => layer.State(name, clip));

    /// <summary>Adds a layer whose clips replace what the layers below say about the things that they move.</summary>
    public AnimationGraph Layer(string name, Action<GraphLayer> build, float weight = 1) => Add(new(name, weight, additive: false), build);

    /// <summary>Adds a layer whose clips move parts further, on top of the layers below.</summary>
    public AnimationGraph AdditiveLayer(string name, Action<GraphLayer> build, float weight = 1) =>
        Add(new(name, weight, additive: true), build);

    public AnimationGraph Default(AnimId parameter, double value)
    {
        Defaults[parameter] = (float)value;
        return this;
    }

    public AnimationGraph Default(AnimId parameter, bool value) => Default(parameter, value ? 1 : 0);

    private AnimationGraph Add(GraphLayer layer, Action<GraphLayer> build)
    {
        build(layer);
        if (layer.States.Count == 0)
            throw new ArgumentException($"Layer '{layer.Name}' of animation graph '{Name}' has no states.", nameof(build));

        _layers.Add(layer);
        return this;
    }
}
