using Gridlark.Beat;
using Gridlark.Content.Looks;
using Gridlark.Dressing;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Decor;

/// <summary>The floors of the eight room types, and what a tile needs in order to show them.</summary>
public static class FloorLooks
{
    /// <summary>The order, on the floor's sorting layer, of light that falls on the tiles' faces.</summary>
    internal const int LightOrder = FaceOrder + 1;

    // The tiles' pictures interleave, so a tile must not be in a sort group. Pieces that lie on the floor share its
    // layer, and their order falls by 100 for each row up, so all of these are far below that.
    private const int FaceOrder = -10_000;
    private const int ShadowOrder = FaceOrder - 20;
    private const int SkirtOrder = FaceOrder - 10;
    private const int EdgeOrder = FaceOrder + 5;

    /// <summary>The layer of the shapes that keep the crowd off the floor.</summary>
    public static int FootprintLayer => Layers.Define("Floor footprints");

    private static Dictionary<RoomTypes, FloorLook> Looks => field ??= Enum.GetValues<RoomTypes>().ToDictionary(room => room, Load);

    public static FloorLook Of(RoomTypes room) => Looks[room];

    /// <summary>Adds a tile's pictures under its object. They show once it is laid: see <see cref="FloorDressing.Lay"/>.</summary>
    public static FloorDressing Dress(SceneObject tile)
    {
        var footprint = tile.AddChild(new SceneObject("footprint") { Tag = DisableIfOverlapping.NoOverlapTag, Layer = FootprintLayer });
        footprint.Add(new RectShape { Size = new Vector2(1.1f, 1.3f), Centre = new Vector2(0, -0.1f) });
        footprint.Add(new FloorFootprint { cameraDistance = RoomFrame.CameraDistance, foreshortening = ScreenLooks.FloorForeshortening });

        var slab = tile.AddChild("slab").With(new Upright());
        slab.Transform.LocalScale = new Vector3(1, ScreenLooks.FloorForeshortening, 1);

        var glow = Part("glow", LightOrder);
        (glow.Sprite, glow.Additive) = (Sprites.Get("rooms/shared/light/tile-glow"), true);
        glow.Paint = new Paint("Floor light").With(PaintProperty.BaseColour, Colour.Clear);
        glow.Owner.Add(new DanceFloorLight { _spr = glow });

        var shadow = Part("shadow", ShadowOrder);
        shadow.Sprite = Sprites.Get("rooms/shared/light/tile-shadow");

        var lights = Part("skirt lights", SkirtOrder + 1, 0, -0.5f);
        lights.Additive = true;

        return tile.Add(new FloorDressing
        {
            face = Part("face", FaceOrder),
            glow = glow,
            shadow = shadow,
            skirt = Part("skirt", SkirtOrder, 0, -0.5f),
            skirtLights = lights,
            corners = [Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, -1)],
        });

        SpriteView Corner(int x, int y) => Part("edge", EdgeOrder, x / 2f, y / 2f);

        SpriteView Part(string name, int order, float x = 0, float y = 0) =>
            slab.AddChild(name).At(x, y).Add(new SpriteView { SortingLayer = SortingLayers.Floor, SortingOrder = order });
    }

    private static FloorLook Load(RoomTypes room)
    {
        var sheet = RoomStyle.Of(room).Art("floor");
        return new FloorLook
        {
            Name = sheet,
            LightFaces = Sprites.InSheet(sheet, "a"),
            DarkFaces = Sprites.InSheet(sheet, "b"),
            OuterCorner = Sprites.Get($"{sheet}/outer"),
            InnerCorner = Sprites.Get($"{sheet}/inner"),
            Side = Sprites.Get($"{sheet}/side"),
            Skirt = Sprites.Get($"{sheet}/skirt"),
            SkirtLights = Sprites.Get($"{sheet}/skirt-lights"),
            Glow = room is RoomTypes.Room1 or RoomTypes.SuperSecretRoom ? 0.2f : 0,
        };
    }
}
