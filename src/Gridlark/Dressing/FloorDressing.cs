using Tamberlyn.Engine.Drawing;

namespace Gridlark.Dressing;

/// <summary>
/// Makes one tile part of a floor: chequers it, and gives it the edge and skirt that its neighbours leave it. Everything follows
/// from where the tiles lie, so a tile that undo respawns looks just as it did.
/// </summary>
public sealed class FloorDressing : Component
{
    private static readonly Dictionary<Int2, FloorDressing> Laid = [];

    public required SpriteView face;
    public required SpriteView glow;
    public required SpriteView shadow;
    public required SpriteView skirt;
    public required SpriteView skirtLights;

    /// <summary>One on each corner of the tile; the signs of its local position say which.</summary>
    public required SpriteView[] corners;

    private FloorLook? _look;
    private Int2 _cell;

    /// <summary>Joins the floor, until disabled.</summary>
    /// <param name="cell">x to the right and y up.</param>
    public void Lay(Int2 cell, FloorLook look)
    {
        Lift();
        (_cell, _look) = (cell, look);
        Laid[cell] = this;

        var pick = (uint)(cell.X * 73_856_093 ^ cell.Y * 19_349_663) >> 4;
        var faces = (cell.X + cell.Y) % 2 == 0 ? look.LightFaces : look.DarkFaces;
        face.Sprite = faces[Math.Max(0, (int)(pick % (faces.Length + 2)) - 2)];
        glow.Colour = Colour.White.WithAlpha(look.Glow);
        glow.Enabled = look.Glow > 0 && (cell.X + 2 * cell.Y) % 5 == 0;
        (skirt.Sprite, skirtLights.Sprite) = (look.Skirt, look.SkirtLights);
        TrimAround(cell);
    }

    protected override void OnDisable() => Lift();

    private static void TrimAround(Int2 cell)
    {
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
                Laid.GetValueOrDefault(cell + new Int2(x, y))?.Trim();
        }
    }

    private void Lift()
    {
        if (Laid.GetValueOrDefault(_cell) != this)
            return;

        Laid.Remove(_cell);
        TrimAround(_cell);
    }

    private bool HasFloor(int x, int y) => Laid.ContainsKey(_cell + new Int2(x, y));

    private void Trim()
    {
        skirt.Enabled = skirtLights.Enabled = shadow.Enabled = !HasFloor(0, -1);
        foreach (var corner in corners)
            TrimCorner(corner, _look!);
    }

    // Up to four tiles meet at a corner, and exactly one of them draws each piece of edge that passes through it.
    private void TrimCorner(SpriteView corner, FloorLook look)
    {
        var (x, y) = (MathF.Sign(corner.Transform.LocalPosition.X), MathF.Sign(corner.Transform.LocalPosition.Y));
        (corner.Sprite, corner.Transform.LocalAngle) = (Beside: HasFloor(x, 0), Beyond: HasFloor(0, y), Across: HasFloor(x, y)) switch
        {
            (false, false, _) => (look.OuterCorner, 0),
            (true, true, false) => (look.InnerCorner, 0),
            (true, false, false) when x > 0 => (look.Side, 0),
            (false, true, false) when y > 0 => (look.Side, 90),
            _ => ((Sprite?)null, 0),
        };
        corner.Enabled = corner.Sprite is not null;
        corner.FlipX = x > 0 && corner.Sprite != look.Side;
        corner.FlipY = y < 0 && corner.Sprite != look.Side;
    }
}
