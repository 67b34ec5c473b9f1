/*
 * Builds floor tiles, lit tiles, secret tiles and exits, each on the base that PieceBuilder.Piece
 * provides. The room decides the look and footsteps of a plain floor tile and the material and
 * sticker of an exit, while a lit tile carries the colours of all rooms at once. Looks come from
 * FloorLooks, Secrets and HatchLooks, which work on a piece or object that already exists.
 */
using Gridlark.Content.Decor;
using Gridlark.Content.Floors;
using Gridlark.Dressing;
using Gridlark.Puzzles;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.Exit;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The floor, and the ways out through it.</summary>
internal static class FloorTemplates
{
    public static DressedFloorTile Floor(RoomTypes room)
    {
        var tile = Piece(PuzzlePieceType.Active_0, new DressedFloorTile { look = FloorLooks.Of(room) });

        // The tiles' pictures interleave with their neighbours', so they are not sorted as one.
        tile._sortingGroup.Enabled = false;
        // The child is new and empty, so Dress must run before the search for "slab", which finds
        // only what Dress has put there. It is created inactive and handed to the tile through
        // dressing and slab.
        var floor = tile.Owner.AddChild("floor").Inactive();
        tile.dressing = FloorLooks.Dress(floor);
        tile.slab = floor.Find("slab")!;

        // A null surface means that no FootstepMaterial is added: Room2 gets metal, while Room0
        // gets no component.
        if (Surface(room) is { } surface)
            tile.Owner.Add(new FootstepMaterial { _puzzlePiece = tile, _type = surface });

        return tile;
    }

    /// <summary>A tile with a lamp in it, in the room's neon.</summary>
    public static FloorTile LitTile()
    {
        var tile = Piece(PuzzlePieceType.Tile, new FloorTile());
        var lamp = tile.WhileShown().AddSprite("lamp", "rooms/shared/light/tile-glow");
        lamp.Additive = true;
        // Squashes the lamp's height to 118/148, about 0.8, to match the way a square cell is seen
        // on the screen.
        lamp.Transform.LocalScale = new Vector3(1, Looks.ScreenLooks.FloorForeshortening, 1);
        // No room is passed in, so the swapper gets an entry for each one. They share the lamp's
        // sprite and differ only in colour, and each room's style needs at least one beat colour,
        // because the first is read for all of them here.
        tile.Owner.Add(new FloorTileSwapper
        {
            _floorTile = tile,
            _sprRend = lamp,
            _roomTileDict = Enum.GetValues<RoomTypes>().ToDictionary(
                room => room,
                room => new FloorTileSO { TileSprite = lamp.Sprite, TileColour = RoomStyle.Of(room).BeatColours[0].WithAlpha(0.35f) }),
        });
        return tile;
    }

    public static SecretTile Secret(PuzzlePieceType type) =>
        Secrets.Dress(Piece(type, new SecretTile { _triggerPieces = Pieces.All(Pieces.Movers) }));

    public static Exit Exit(PuzzlePieceType type, RoomTypes room)
    {
        // Kept apart from Surface, and not the same list: Room4 has a wooden exit but no footstep
        // surface.
        bool wooden = room is RoomTypes.Room3 or RoomTypes.Room4 or RoomTypes.SecretParty;
        Exit exit = HatchLooks.Dress(Piece(type, new Exit()), wooden ? ExitMaterialTypes.Wood : ExitMaterialTypes.Metal);
        // Either the type or the room is enough: Exit_8 gets a sticker in SecretParty but not in
        // Room0, and Exit_SS_36 gets one in any room.
        if (type == PuzzlePieceType.Exit_SS_36 || room is RoomTypes.SecretParty or RoomTypes.SuperSecretRoom)
            (exit._hasExitSticker, exit._exitSticker, exit._stickerDictionary) = (true, Stickers.OverExit(exit), Stickers.Table);

        return exit;
    }

    public static ExitSecret SecretExit(PuzzlePieceType type) => HatchLooks.Dress(Piece(type, new ExitSecret()));

    private static FootstepMaterial.MaterialTypes? Surface(RoomTypes room) => room switch
    {
        RoomTypes.Room2 => FootstepMaterial.MaterialTypes.Metal,
        RoomTypes.Room3 or RoomTypes.SecretParty => FootstepMaterial.MaterialTypes.Wood,
        _ => null,
    };
}
