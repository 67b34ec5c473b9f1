namespace Pooling;

/// <summary>What a pool is made from.</summary>
public interface IPool
{
    string tag { get; }

    /// <summary>Builds one copy, which must carry an <see cref="IPooledObject"/>.</summary>
    Func<SceneObject> prefab { get; }

    /// <summary>Where idle copies wait.</summary>
    Transform? parentObj { get; }

    /// <summary>How many copies are made up front.</summary>
    int size { get; }
}
