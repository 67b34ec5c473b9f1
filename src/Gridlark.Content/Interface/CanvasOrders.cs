namespace Gridlark.Content.Interface;

/// <summary>The screen canvases from back to front. A dialog sits just in front of the canvas that it is on.</summary>
public static class CanvasOrders
{
    public const int Screen = 0;
    public const int Hud = 100;
    public const int Pause = 200;
    public const int Settings = 300;
    public const int Notices = 400;
    public const int Transition = 500;

    // Scene fades come here, at 1000.
    public const int Loading = 2000;
    public const int Developer = 2100;
}
