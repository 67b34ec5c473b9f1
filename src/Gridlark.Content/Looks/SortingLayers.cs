using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Looks;

/// <summary>The club from back to front.</summary>
public static class SortingLayers
{
    public const string Backdrop = "Backdrop";
    public const string Decor = "Decor";
    public const string Crowd = "Crowd";

    /// <summary>Beams and haze, which must stay behind the grid.</summary>
    public const string Lighting = "Lighting";

    public const string Floor = "Puzzle_Floor_Cells";
    public const string Pieces = "Puzzle_Pieces";
    public const string Effects = "Effects";
    public const string Foreground = "Foreground";

    /// <summary>Speech bubbles and prompts that stand in the room.</summary>
    public const string Captions = "Captions";

    public static string[] BackToFront =>
        [Backdrop, Decor, Crowd, Lighting, Floor, Stage.DefaultLayer, Pieces, Effects, Foreground, Captions];
}
