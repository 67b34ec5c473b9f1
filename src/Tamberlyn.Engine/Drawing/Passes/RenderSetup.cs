namespace Tamberlyn.Engine.Drawing;

/// <summary>The switchable passes of the cameras that share it. They run in order, before post-processing.</summary>
public sealed class RenderSetup : DataAsset
{
    public RenderSetup() => Stage.Current.Setups.Add(this);

    /// <summary>Every setup made in this world.</summary>
    public static IReadOnlyList<RenderSetup> Loaded => Stage.Current.Setups;

    public RenderFeature[] Features { get; init; } = [];

    public RenderFeature? Find(string name) => Array.Find(Features, feature => feature.Name == name);
}
