namespace Pooling;

/// <summary>A component whose object is lent out by <see cref="ObjPoolManager"/>.</summary>
public interface IPooledObject
{
    SceneObject Owner { get; }

    /// <summary>Whether the object is out of its pool.</summary>
    bool spawned { get; }

    /// <summary>The tag of the pool it belongs to.</summary>
    string i_tag { get; set; }

    /// <summary>Called by the pool once the object is placed and active.</summary>
    void SpawnObject();

    /// <summary>Goes back to the pool, at once or after whole seconds of game time.</summary>
    void ReturnObject(int seconds = 0);
}
