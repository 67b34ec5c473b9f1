/*
 * Names the two orientations that `ScreenManager` tells apart and announces.
 */
namespace Tamberlyn.NuvraTools.Utils;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
