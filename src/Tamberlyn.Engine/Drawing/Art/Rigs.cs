namespace Tamberlyn.Engine.Drawing;

/// <summary>Builds the baked cut-out figures, whose ids are "folder/file/figure".</summary>
public static class Rigs
{
    /// <summary>The name of the children that carry a joint's pale outline.</summary>
    public const string RimName = "rim";

    /// <summary>The name of the children that carry what a joint draws after one of its own joints.</summary>
    public const string OverlayName = "overlay";

    public static bool Exists(string id) => ArtLibrary.Game.Figures.ContainsKey(id);

    /// <summary>The ids of the figures in one file, in its order.</summary>
    public static string[] InFile(string file) => [.. ArtLibrary.Within(file, ArtLibrary.Game.Figures.Keys)];

    /// <summary>
    /// A dormant tree, named after the figure, with an <see cref="Upright"/> and a <see cref="SortGroup"/> at its root.
    /// Each joint is an object at its pivot, with a <see cref="SpriteView"/> if it draws anything.
    /// </summary>
    public static SceneObject Build(string id, ArtLibrary? art = null)
    {
        art ??= ArtLibrary.Game;
        if (!art.Figures.TryGetValue(id, out var figure))
            throw ArtLibrary.Missing("figure", id, art.Figures.Keys);

        var root = new SceneObject(id[(id.LastIndexOf('/') + 1)..]).With(new Upright()).With(new SortGroup());
        Fill(root, figure, art);
        return root;
    }

    /// <summary>Whether an object only carries more of its parent's picture, and so is no joint.</summary>
    internal static bool IsFitting(SceneObject part) => part.Name is RimName or OverlayName;

    // Children are added in drawing order, which is the order that a canvas goes by.
    private static void Fill(SceneObject target, ArtIndex.Joint joint, ArtLibrary art)
    {
        var children = new List<(int Order, SceneObject Child)>();
        foreach (var layer in joint.Layers)
        {
            var view = new SpriteView
            {
                Sprite = art.Sprites[layer.Picture],
                SortingOrder = layer.Order,
                Additive = layer.Kind == ArtIndex.LayerKind.Additive,
            };
            if (layer.Kind == ArtIndex.LayerKind.Rim)
                children.Add((layer.Order, new SceneObject(RimName).With(view)));
            else if (target.Get<SpriteView>() is null)
                target.Add(view);
            else
                children.Add((layer.Order, new SceneObject(OverlayName).With(view)));
        }

        foreach (var inner in joint.Children)
        {
            var child = new SceneObject(inner.Name).At(inner.Position.X, inner.Position.Y);
            child.SetActive(!inner.Hidden);
            Fill(child, inner, art);
            children.Add((FirstOrder(inner), child));
        }

        foreach (var (_, child) in children.OrderBy(entry => entry.Order))
            target.AddChild(child);
    }

    private static int FirstOrder(ArtIndex.Joint joint) =>
        joint.Layers.Where(layer => layer.Kind != ArtIndex.LayerKind.Rim).Select(layer => layer.Order)
            .Concat(joint.Children.Select(FirstOrder)).DefaultIfEmpty(int.MaxValue).Min();
}
