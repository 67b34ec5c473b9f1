/*
 * Lends a drawn line through PoolLoan: SpawnObject opens the loan, and either form of ReturnObject
 * ends it.
 */
using Pooling;

namespace Tamberlyn.NuvraTools.LineConnections;

/// <summary>A line that is lent out by a pool.</summary>
public class BasicLinePooled : BasicLine, IPooledObject
{
    private readonly PoolLoan _loan;

    public BasicLinePooled() => _loan = new PoolLoan(this, () => ObjPoolManager.ReturnToPool(this));

    public bool spawned => _loan.Spawned;

    public string i_tag { get; set; } = "";

    public override bool isPooled => true;

    public void SpawnObject()
    {
        // RemoveLine may have left a delayed return waiting from the last loan, which would end
        // this new one early.
        CancelCalls(nameof(ReturnObject));
        _loan.Begin();
    }

    public override void ReturnObject() => _loan.End(0);

    void IPooledObject.ReturnObject(int seconds) => _loan.End(seconds);

    protected override void OnDestroy() => ObjPoolManager.ObjectDestroyed(this);
}
