/*
 * Holds a pool's settings in public fields and exposes them through IPool; SetParent supplies a
 * parent, which must happen before registration to affect the first copies.
 */
namespace Pooling;

/// <summary>A pool configuration shared between scenes.</summary>
public class PoolSO : DataAsset, IPool
{
    public string _tag = "";
    public Func<SceneObject> _prefab = null!;
    public Transform? _parentObj;
    public int _size;

    public string tag => _tag;

    public Func<SceneObject> prefab => _prefab;

    public Transform? parentObj => _parentObj;

    public int size => _size;

    public void SetParent(Transform? parentObj) => _parentObj = parentObj;
}
