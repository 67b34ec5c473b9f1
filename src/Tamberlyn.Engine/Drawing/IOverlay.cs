namespace Tamberlyn.Engine.Drawing;

/// <summary>Drawn straight on the screen, after every camera and its passes. Add it with <see cref="Stage.AddOverlay"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher draws later. Equal orders draw in the order they were added.</summary>
    int OverlayOrder { get; }

    /// <summary>The list starts out plain, in pixels from the screen's bottom left corner.</summary>
    void DrawOverlay(DrawList list, Vector2 screenSize);
}
