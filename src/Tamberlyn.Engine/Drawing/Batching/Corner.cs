namespace Tamberlyn.Engine.Drawing;

/// <summary>A corner of a quad or triangle, in the space of <see cref="DrawList.Transform"/>. The colour is not premultiplied.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Colour Colour)
{
    public Corner(Vector2 position, Vector2 uv, Colour colour)
        : this(new Vector3(position, 0), uv, colour)
    {
    }
}
