namespace Pooling;

/// <summary>Goes back to its pool a fixed time after every spawn.</summary>
public class AutoReturnPooledObject : PooledObject
{
    public int returnObjectDelay;

    public override void SpawnObject()
    {
        base.SpawnObject();
        ReturnObject(returnObjectDelay);
    }
}
