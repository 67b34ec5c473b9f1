namespace Pooling;

/// <summary>Makes an object poolable that needs no behaviour of its own.</summary>
public sealed class BasicPooledObject : PooledObject;
