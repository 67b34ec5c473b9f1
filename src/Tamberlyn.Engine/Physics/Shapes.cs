namespace Tamberlyn.Engine.Physics;

/// <summary>Questions about the enabled shapes. Casts give their hits nearest first, and allocate nothing when they miss.</summary>
public static class Shapes
{
    private static readonly List<Hit> Found = [];

    /// <summary>The nearest solid shape on a ray or, with a radius, in the path of a sphere.</summary>
    public static Hit? Cast(Ray ray, LayerSet layers, float distance = float.PositiveInfinity, float radius = 0) =>
        Find<Shape3D>(ray, layers, distance, radius) is [var nearest, ..] ? nearest : null;

    /// <summary>Every solid shape on a ray or, with a radius, in the path of a sphere.</summary>
    public static Hit[] CastAll(Ray ray, LayerSet layers, float distance = float.PositiveInfinity, float radius = 0) =>
        Find<Shape3D>(ray, layers, distance, radius).ToArray();

    /// <summary>Every flat shape that a ray passes through.</summary>
    public static Hit[] CastAll2D(Ray ray, LayerSet layers) => Find<Shape2D>(ray, layers, float.PositiveInfinity, 0).ToArray();

    /// <summary>Fills a buffer with the flat shapes that touch a circle, and returns how many it wrote.</summary>
    public static int OverlapCircle(Vector2 centre, float radius, Span<Shape2D> results, LayerSet layers)
    {
        int count = 0;
        foreach (var shape in World.Current.Shapes.Enabled)
        {
            if (count == results.Length)
                break;

            if (shape is Shape2D flat && layers.Contains(flat.Owner.Layer) && flat.Solid.Flattened.DistanceTo(centre.WithZ(0)) <= radius)
                results[count++] = flat;
        }

        return count;
    }

    private static List<Hit> Find<TShape>(Ray ray, LayerSet layers, float distance, float radius)
        where TShape : Shape
    {
        Found.Clear();
        foreach (var shape in World.Current.Shapes.Enabled)
        {
            if (shape is not TShape || !layers.Contains(shape.Owner.Layer))
                continue;

            if ((shape is Shape2D flat ? Pierce(flat, ray) : shape.Solid.Sweep(ray, radius)) is { } along && along <= distance)
                InsertInOrder(new Hit(shape, ray.At(along), along));
        }

        return Found;
    }

    private static float? Pierce(Shape2D shape, Ray ray)
    {
        float along = (shape.Solid.Centre.Z - ray.Origin.Z) / ray.Direction.Z;
        return float.IsFinite(along) && along >= 0 && shape.Contains(ray.At(along).XY) ? along : null;
    }

    // Shapes at the same distance keep the order in which they were enabled.
    private static void InsertInOrder(Hit hit)
    {
        int index = Found.Count;
        while (index > 0 && Found[index - 1].Distance > hit.Distance)
            index--;
        Found.Insert(index, hit);
    }
}
