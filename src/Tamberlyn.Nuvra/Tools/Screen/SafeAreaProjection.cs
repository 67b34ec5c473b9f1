using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>The corners of the screen's safe area, as seen at a distance in front of a camera.</summary>
internal readonly record struct SafeAreaProjection(Vector3 BottomLeft, Vector3 TopLeft, Vector3 BottomRight, Vector3 TopRight)
{
    public static SafeAreaProjection Through(ViewCamera camera, float depth)
    {
        var (min, max) = (App.Display.SafeArea.Min, App.Display.SafeArea.Max);
        return new(At(min.X, min.Y), At(min.X, max.Y), At(max.X, min.Y), At(max.X, max.Y));

        Vector3 At(float x, float y) => camera.ScreenToWorld(new Vector3(x, y, depth));
    }
}
