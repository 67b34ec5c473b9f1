namespace Tamberlyn.Engine.Text;

/// <summary>A corner of a character, in its label's space. They go bottom left, top left, top right, bottom right.</summary>
public record struct TextVertex(Vector2 Position, Colour Colour);
