/*
 * Compares the display's width and height every frame, and raises a static event only when the
 * result differs from the stored orientation. A host's message goes through the same `TurnTo`, but
 * the next frame measures again, so the display's size has the last word.
 */
namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Announces when the picture turns from wide to tall or back.</summary>
public sealed class ScreenManager : Component
{
    private ScreenOrientation lastOrientation;

    public delegate void OrientationEvent(bool isPortrait);

    public static event OrientationEvent? onScreenOrientationChanged;

    public static ScreenManager? Instance { get; private set; }

    /// <summary>
    /// Measures directly while no manager exists.
    /// </summary>
    public static ScreenOrientation CurrentOrientation => Instance.Exists() ? Instance.lastOrientation : Measured;

    public static bool IsPortriat => CurrentOrientation == ScreenOrientation.Portrait;

    /// <summary>
    /// The comparison is strict, so a square picture counts as landscape.
    /// </summary>
    private static ScreenOrientation Measured =>
        App.Display.Size.X < App.Display.Size.Y ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>Takes a host's message: "Portrait", or anything else for landscape.</summary>
    public void OnOrientationChange(string orientation) =>
        TurnTo(orientation == "Portrait" ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft);

    protected override void OnCreate()
    {
        Instance = this;
        // Raises no event; `ScreenOrientationEvent` reads the starting value itself.
        lastOrientation = Measured;
    }

    protected override void OnFrame() => TurnTo(Measured);

    private void TurnTo(ScreenOrientation orientation)
    {
        if (orientation == lastOrientation)
            return;

        // Stored before the event, so that handlers reading `CurrentOrientation` get the new
        // value.
        lastOrientation = orientation;
        onScreenOrientationChanged?.Invoke(orientation == ScreenOrientation.Portrait);
    }
}
