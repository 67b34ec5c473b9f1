using Pooling;
using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid;

/// <summary>The pooled line of a swipe chain, redrawn every frame. Its template must come with its line set.</summary>
public class PuzzleLineInteraction : LineInteractionBase, IPooledObject
{
    public const string PoolTag = "puzzle-line-interaction";

    private readonly PoolLoan _loan;

    public PuzzleLineInteraction() => _loan = new PoolLoan(this, ReturningLine);

    public bool spawned => _loan.Spawned;

    public string i_tag { get; set; } = "";

    public override string lineID => PoolTag;

    public void SpawnObject() => _loan.Begin();

    public void ReturnObject(int seconds = 0) => _loan.End(seconds);

    /// <summary>Goes back to the pool. Override it to tidy up first.</summary>
    protected virtual void ReturningLine() => ObjPoolManager.ReturnToPool(this);

    protected override void OnFrame() => ApplyLine();

    protected override void OnDestroy() => ObjPoolManager.ObjectDestroyed(this);
}
