namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// Something with a place in the drawing order: by layer, then by order, then the farther first, then the first enabled first.
/// Inside a <see cref="SortGroup"/> it is only compared with the rest of that group.
/// </summary>
public abstract class SortedComponent : Component
{
    /// <summary>One of the names given to <see cref="Stage.DefineLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerRank = null;
        }
    } = Stage.DefaultLayer;

    public int SortingOrder { get; set; }

    /// <summary>The layer's place among the stage's layers, once it has been looked up.</summary>
    internal int? LayerRank { get; set; }

    /// <summary>Breaks ties, so that equals never flicker.</summary>
    internal int Arrival { get; set; }

    /// <summary>Its place in the stage's list of enabled components, or -1.</summary>
    internal int StageIndex { get; set; } = -1;

    protected override void OnEnable() => Stage.Current.Sorter.Add(this);

    protected override void OnDisable() => Stage.Current.Sorter.Remove(this);
}
