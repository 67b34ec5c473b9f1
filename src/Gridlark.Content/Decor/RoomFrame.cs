using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Decor;

/// <summary>
/// The 1920 by 1080 picture in which rooms are drawn, y down. It stands at the world's origin and fills the puzzle camera's view,
/// whatever the size of the grid in front of it.
/// </summary>
public static class RoomFrame
{
    public const float PixelsPerUnit = ArtIndex.DrawingUnits;
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>How far in front of the decor the puzzle camera rests, on the z axis.</summary>
    public const float CameraDistance = 12;

    /// <summary>Keeps the whole frame in view from <see cref="CameraDistance"/>.</summary>
    public static Lens Lens => Lens.Showing(Width / PixelsPerUnit, Height / PixelsPerUnit, CameraDistance);

    /// <summary>A pixel of the frame in the decor's own units.</summary>
    public static Vector3 ToUnits(float x, float y) => new Vector3(x - Width / 2, Height / 2 - y, 0) / PixelsPerUnit;

    /// <summary>Puts an object on a pixel of the frame.</summary>
    public static SceneObject AtPixel(this SceneObject target, float x, float y)
    {
        target.Transform.LocalPosition = ToUnits(x, y);
        return target;
    }
}
