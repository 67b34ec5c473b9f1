namespace Tamberlyn.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Covers the screen, over whatever the cameras show. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>Stands in the world like a sprite, with the size of its own rectangle and the scale of its transform.</summary>
    World,
}
