namespace Gridlark.Puzzles;

/// <summary>Hears a battery go onto the spark plug and come off it.</summary>
public abstract class SparkListener : Component
{
    protected abstract void OnConnect(SceneObject battery);

    protected abstract void OnDisconnect(SceneObject battery);

    protected override void OnEnable()
    {
        SparkTile.OnSparkTileConnectWithObject += OnConnect;
        SparkTile.OnSparkTileDetachObject += OnDisconnect;
    }

    protected override void OnDisable()
    {
        SparkTile.OnSparkTileConnectWithObject -= OnConnect;
        SparkTile.OnSparkTileDetachObject -= OnDisconnect;
    }
}
