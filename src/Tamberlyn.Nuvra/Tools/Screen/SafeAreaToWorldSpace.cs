/*
 * Counts frames in `OnFrame`, and on the tenth projects the safe area's corners through the main
 * camera, keeps them and logs them. `DrawOverlay`, registered with the stage while the component
 * is enabled, turns the kept world points back into screen points until `shownUntil` has passed.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A debugging aid: every tenth frame it logs where the safe area lies in the world, and outlines it in green.</summary>
public sealed class SafeAreaToWorldSpace : Component, IOverlay
{
    private const int FramesBetweenReports = 10;
    private const float LineSeconds = 0.5f;

    public float zCoordinate = 10;

    private int frameCounter;
    private SafeAreaProjection area;
    private float shownUntil;

    int IOverlay.OverlayOrder => int.MaxValue;

    void IOverlay.DrawOverlay(DrawList list, Vector2 screenSize)
    {
        // Nothing shows before the first report, as `shownUntil` starts at 0. At 60 frames a
        // second reports come about 0.17 seconds apart, so the outline stays lit; below 20 it
        // blinks.
        if (Clock.Time >= shownUntil)
            return;

        DrawLine(list, area.BottomLeft, area.TopLeft);
        DrawLine(list, area.TopLeft, area.TopRight);
        DrawLine(list, area.TopRight, area.BottomRight);
        DrawLine(list, area.BottomRight, area.BottomLeft);
    }

    protected override void OnEnable() => Stage.Current.AddOverlay(this);

    protected override void OnDisable() => Stage.Current.RemoveOverlay(this);

    protected override void OnFrame()
    {
        if (++frameCounter < FramesBetweenReports)
            return;

        frameCounter = 0;
        area = SafeAreaProjection.Through(MainCamera.GetCamera, zCoordinate);
        shownUntil = Clock.Time + LineSeconds;

        Log.Info("Safe Area in World Space:");
        Log.Info($"Bottom Left: {area.BottomLeft}");
        Log.Info($"Top Left: {area.TopLeft}");
        Log.Info($"Bottom Right: {area.BottomRight}");
        Log.Info($"Top Right: {area.TopRight}");
    }

    // The edges were projected from the screen, so they come back level or upright.
    private static void DrawLine(DrawList list, Vector3 from, Vector3 to)
    {
        // The bottom edge runs from right to left, so `Min` and `Max` put the corners in order.
        var (a, b) = (MainCamera.GetCamera.WorldToScreen(from).XY, MainCamera.GetCamera.WorldToScreen(to).XY);
        list.Fill(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)).Grow(2), new Colour(0, 1, 0));
    }
}
