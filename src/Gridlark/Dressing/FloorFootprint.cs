namespace Gridlark.Dressing;

/// <summary>
/// Keeps its object over the patch of decor that its parent hides from the resting camera. The grid is foreshortened and lies
/// nearer or farther with its size, so a tile's own position would tell the crowd nothing.
/// </summary>
public sealed class FloorFootprint : Component
{
    /// <summary>How far in front of the decor, which stands at z = 0, the camera rests.</summary>
    public required float cameraDistance;

    public float foreshortening = 1;

    protected override void OnLateFrame()
    {
        var tile = Transform.Parent!.Position;
        var perspective = cameraDistance / (cameraDistance + tile.Z);
        Transform.Position = new Vector3(tile.X, tile.Y * foreshortening, 0) * perspective;
        Transform.LocalScale = new Vector3(1, foreshortening, 1) * perspective;
    }
}
