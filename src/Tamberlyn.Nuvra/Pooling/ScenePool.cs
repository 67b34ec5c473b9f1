namespace Pooling;

/// <summary>A pool configuration that belongs to one scene.</summary>
public readonly record struct ScenePool(string tag, Func<SceneObject> prefab, Transform? parentObj, int size) : IPool
{
    public ScenePool(IPool pool)
        : this(pool.tag, pool.prefab, pool.parentObj, pool.size)
    {
    }
}
