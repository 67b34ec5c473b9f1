/*
 * Tracks whether a pooled component is out on loan, so that each loan calls returnToPool at most
 * once, immediately or after a delay.
 */
using Pooling;

namespace Tamberlyn.NuvraTools.LineConnections;

/// <summary>The comings and goings of a pooled component that has another base class than <see cref="PooledObject"/>.</summary>
internal sealed class PoolLoan(Component borrower, Action returnToPool)
{
    private bool returningObject;

    public bool Spawned { get; private set; }

    public void Begin()
    {
        borrower.CancelCalls(nameof(ReturnObjectDelay));
        returningObject = false;
        Spawned = true;
    }

    public void End(int seconds)
    {
        // A return already waiting wins: End(2) followed by End(0) still takes two seconds.
        if (!Spawned || returningObject)
            return;

        returningObject = true;
        if (seconds > 0)
            borrower.CallLater(ReturnObjectDelay, seconds);
        else
            ReturnObjectDelay();
    }

    private void ReturnObjectDelay()
    {
        // Cleared before the callback, so that a Begin made within it is not undone.
        returningObject = false;
        Spawned = false;
        returnToPool();
    }
}
