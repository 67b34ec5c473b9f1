namespace Tamberlyn.NuvraGrid;

/// <summary>The look of each layer of the loaded grid, by layer id.</summary>
public static class Config
{
    public readonly record struct GridConfig(
        float cellSize, float cellSpacing, bool drawLinesOnCellEdge, bool drawLines, bool animateCell,
        Colour cellDefaultColor, Colour cellHoverColor, Colour cellClickColor);

    public static GridConfig[] grid { get; internal set; } = [];
}
