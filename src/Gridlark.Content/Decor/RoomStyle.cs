using Gridlark.Content.Decor.Rooms;
using Gridlark.Dressing;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Decor;

/// <summary>What sets one room type apart: its art, its light, its crowd and its set pieces.</summary>
internal sealed record RoomStyle
{
    /// <summary>Its folder under content/art/rooms.</summary>
    public required string Folder { get; init; }

    /// <summary>The colours that the beat picks from.</summary>
    public required Colour[] BeatColours { get; init; }

    /// <summary>The light on whoever stands to either side of the grid.</summary>
    public required (Colour Left, Colour Right) Light { get; init; }

    public required CrowdNPC.CrowdTypes Crowd { get; init; }

    /// <summary>The y, in the frame, of the back row's feet.</summary>
    public required float BackRow { get; init; }

    /// <summary>The share of the floor's standing room that is taken on a busy night.</summary>
    public required float Turnout { get; init; }

    public required Action<RoomSet> Dress { get; init; }

    public static RoomStyle Of(RoomTypes room) => room switch
    {
        RoomTypes.Room0 => StockRoom.Style,
        RoomTypes.Room1 => MainFloor.Style,
        RoomTypes.Room2 => MetalBar.Style,
        RoomTypes.Room3 => CarnivalLounge.Style,
        RoomTypes.Room4 => CryptRave.Style,
        RoomTypes.Room5 => InfectedLab.Style,
        RoomTypes.SecretParty => SecretParty.Style,
        RoomTypes.SuperSecretRoom => SuperSecretRoom.Style,
        _ => throw new ArgumentOutOfRangeException(nameof(room), room, "There is no such room type."),
    };

    /// <summary>The id of some of this room's art.</summary>
    public string Art(string name) => $"rooms/{Folder}/{name}";

    public Colour LightAt(float x) => x < RoomFrame.Width / 2 ? Light.Left : Light.Right;
}
