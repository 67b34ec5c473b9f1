using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Input;

/// <summary>What the game wants of the operating system's pointer. The host carries it out.</summary>
public sealed class SystemCursor
{
    public bool Visible { get; set; } = true;

    /// <summary>A locked pointer cannot leave the window.</summary>
    public bool Locked { get; set; }

    /// <summary>Shown a texel to a pixel, with its pivot as the tip; null for the system's own arrow.</summary>
    public Sprite? Picture { get; set; }
}
