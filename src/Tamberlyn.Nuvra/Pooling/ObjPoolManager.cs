/*
 * Keeps one queue of idle copies per tag, filled in OnCreate from the configured pools or later
 * through AddNewObjectToPool. SpawnFromPool takes a copy from the front, places it and calls its
 * SpawnObject; ReturnToPool deactivates it and puts it at the back. The static methods work on
 * Instance, so a manager must have been created before they are called. Copies on loan are in no
 * queue, and only their i_tag leads them back.
 */
namespace Pooling;

/// <summary>Lends out objects by tag, first in, first out. An empty pool grows by one.</summary>
public sealed class ObjPoolManager : Component
{
    public List<ScenePool> pools = [];

    /// <summary>Where idle copies wait when their configuration names no parent.</summary>
    public Transform? defaultPoolParent;

    /// <summary>
    /// Lets copies that are destroyed after the manager skip the clean-up in ObjectDestroyed.
    /// </summary>
    private static bool destroyed;

    private readonly Dictionary<string, Queue<IPooledObject>> poolDictionary = [];
    private readonly Dictionary<string, Transform?> poolParents = [];

    public static ObjPoolManager Instance { get; private set; } = null!;

    /// <summary>Registers and fills a pool, unless its tag is taken.</summary>
    public static void AddNewObjectToPool(IPool pool, bool addToBasePoolList = true)
    {
        if (Instance.poolDictionary.ContainsKey(pool.tag))
            return;

        var parent = pool.parentObj.IfExists() ?? Instance.defaultPoolParent;
        var idle = new Queue<IPooledObject>(pool.size);
        for (var i = 0; i < pool.size; i++)
            MakeCopy(pool, parent, idle);

        Instance.poolParents[pool.tag] = parent;
        // Grow looks for the configuration in this list, so a pool registered without being added
        // to it, and not already there, cannot grow.
        if (addToBasePoolList)
            Instance.pools.Add(new ScenePool(pool));

        Instance.poolDictionary[pool.tag] = idle;
    }

    /// <summary>Takes the next idle copy and places it. Gives nothing for an unknown tag.</summary>
    public static IPooledObject? SpawnFromPool(string _tag, Vector3 position, Quaternion rotation, Transform? parent, bool useWorldPosition)
    {
        if (!Instance.poolDictionary.TryGetValue(_tag, out var idle))
        {
            Log.Warning("ScenePool with tag " + _tag + "doesnt exist.");
            return null;
        }

        // A pool of size 2 with both copies out makes a third here, and holds three once all are
        // back.
        if (idle.Count == 0)
            Grow(_tag, idle);

        // Still empty when Grow found no configuration or the new copy had no IPooledObject.
        if (!idle.TryDequeue(out var copy))
            return null;

        var transform = copy.Owner.Transform;
        // The parent is set before the position, so that a local position is relative to the new
        // parent. Without a parent the copy stays under the one it waited in.
        if (parent is not null)
            copy.Owner.SetParent(parent.Owner);

        copy.Owner.SetActive(true);
        if (useWorldPosition)
            transform.Position = position;
        else
            transform.LocalPosition = position;

        transform.Rotation = rotation;
        transform.Cut();
        copy.SpawnObject();
        return copy;
    }

    /// <summary>Queues a copy again. Prefer <see cref="IPooledObject.ReturnObject"/>, which guards against returning twice.</summary>
    public static void ReturnToPool(IPooledObject obj)
    {
        // The tag must belong to a registered pool, since the dictionary lookups below throw for
        // an unknown key.
        obj.Owner.SetActive(false);
        obj.Owner.SetParent(Instance.poolParents[obj.i_tag].IfExists()?.Owner);
        Instance.poolDictionary[obj.i_tag].Enqueue(obj);
    }

    /// <summary>Forgets a copy that has been destroyed.</summary>
    public static void ObjectDestroyed(IPooledObject pooledObject)
    {
        if (destroyed || !Instance.Exists() || !Instance.poolDictionary.TryGetValue(pooledObject.i_tag, out var idle))
            return;

        // One full turn of the queue drops the copy and keeps the order: A, B, C without B becomes
        // A, C. The count is taken beforehand because the loop itself enqueues.
        for (var left = idle.Count; left > 0; left--)
        {
            var copy = idle.Dequeue();
            if (copy != pooledObject)
                idle.Enqueue(copy);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        destroyed = false;
        // These pools are already in the list, and adding to it during this loop would make the
        // enumeration throw.
        foreach (var pool in pools)
            AddNewObjectToPool(pool, addToBasePoolList: false);
    }

    protected override void OnDestroy()
    {
        // If a newer manager has already taken over, the end of the old one must not switch off
        // its clean-up.
        if (Instance == this)
            destroyed = true;
    }

    private static void Grow(string tag, Queue<IPooledObject> idle)
    {
        foreach (var pool in Instance.pools)
        {
            if (pool.tag != tag)
                continue;

            MakeCopy(pool, pool.parentObj.IfExists(), idle);
            return;
        }
    }

    private static void MakeCopy(IPool pool, Transform? parent, Queue<IPooledObject> idle)
    {
        var copy = pool.prefab();
        SceneObject.Spawn(copy, parent?.Owner);
        // A copy without the component is logged and not queued, so a pool can hold fewer copies
        // than its size.
        if (copy.Get<IPooledObject>() is not { } pooled)
        {
            Log.Error(pool.tag + " IS NULL");
            return;
        }

        copy.SetActive(false);
        pooled.i_tag = pool.tag;
        idle.Enqueue(pooled);
    }
}
