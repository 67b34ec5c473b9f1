/*
 * Numbered window modes for the display; an unset value means ExclusiveFullScreen.
 */
namespace Tamberlyn.Engine;

public enum ScreenMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    MaximizedWindow = 2,
    Windowed = 3,
}
