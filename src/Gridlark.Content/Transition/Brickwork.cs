using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Transition;

/// <summary>The wall behind the transition: enough of it to scroll two tiles each way on the widest or tallest screen.</summary>
internal static class Brickwork
{
    public static Vector2 Tile => Bricks.Size;

    private static Sprite Bricks => Sprites.Get("transition/wall");

    public static SceneObject Build()
    {
        var size = Tile * new Vector2(8, 9);
        return new SceneObject("bricks").At(-size.X / 2, size.Y / 2)
            .With(new SpriteView { Sprite = Bricks, Fit = SpriteFit.Tiled, Size = size });
    }
}
