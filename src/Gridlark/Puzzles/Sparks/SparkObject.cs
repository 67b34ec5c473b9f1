/*
 * Narrows the spark plug's broadcast, which is not addressed to any one battery, down to its own
 * by comparing owners, then invokes the matching wired events. The two Connection methods can also
 * be called directly, without that check.
 */
namespace Gridlark.Puzzles;

/// <summary>A battery's own reactions to being plugged in.</summary>
public sealed class SparkObject : SparkListener
{
    public EventList _event_OnConnectWithSpark = [];
    public EventList _event_OnDetachFromSpark = [];

    public void ConnectionComplete() => _event_OnConnectWithSpark.Invoke();

    public void ConnectionFailed() => _event_OnDetachFromSpark.Invoke();

    protected override void OnConnect(SceneObject battery)
    {
        if (battery == Owner)
            ConnectionComplete();
    }

    protected override void OnDisconnect(SceneObject battery)
    {
        if (battery == Owner)
            ConnectionFailed();
    }
}
