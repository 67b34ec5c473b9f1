/*
 * Tracks one loan at a time: SpawnObject opens it, and ReturnObject ends it through
 * ObjPoolManager, at once or by a delayed call.
 */
namespace Pooling;

/// <summary>A pooled component that knows its own way back, and takes it only once.</summary>
public abstract class PooledObject : Component, IPooledObject
{
    private bool returningObject;

    public bool spawned { get; private set; }

    public string i_tag { get; set; } = "";

    public virtual void SpawnObject()
    {
        // A delayed return left from an earlier loan must not end this one.
        CancelCalls(nameof(ReturnObjectDelay));
        returningObject = false;
        spawned = true;
    }

    public virtual void ReturnObject(int seconds = 0)
    {
        // While a delayed return is pending, further calls are ignored, even one asking for an
        // immediate return.
        if (!spawned || returningObject)
            return;

        if (seconds <= 0)
        {
            ReturnObjectDelay();
            return;
        }

        returningObject = true;
        CallLater(ReturnObjectDelay, seconds);
    }

    protected override void OnDestroy() => ObjPoolManager.ObjectDestroyed(this);

    private void ReturnObjectDelay()
    {
        returningObject = false;
        spawned = false;
        ObjPoolManager.ReturnToPool(this);
    }
}
