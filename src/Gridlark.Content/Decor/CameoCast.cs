using Gridlark.Cameos;
using Gridlark.Content.Looks;
using Gridlark.Content.Rooms;
using Gridlark.Dressing;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Decor;

/// <summary>The six regulars, one to a record. Each is met in the first ordinary room that lists it.</summary>
public static class CameoCast
{
    private const string Header = "cameos";

    /// <summary>How the ids end of the rooms in which a record's own regular turns up.</summary>
    private static readonly string[] UsualTracks = ["-04", "-09", "-14"];

    private static readonly Colour Spotlight = Colour.Hex("#fff6e050");

    // Each has a spot of its own beside the grid, since a secret party may bring them all together.
    private static readonly (string Name, float X, float Y)[] Regulars =
    [
        ("penguin", 1750, 550), ("robot", 170, 600), ("yeti", 1840, 680), ("banana", 80, 720), ("pumpkin", 1745, 800), ("alien", 175, 830),
    ];

    /// <summary>In the order of the records.</summary>
    public static CameoSO[] All => field ??= [.. Regulars.Select(regular => new CameoSO { Name = regular.Name })];

    private static Paint Spotlit => field ??= new("Cameo") { Colour = Colour.Hex("#d0c0e0") };

    private static Paint Unmet => field ??= new Paint("Unmet cameo").With(PaintProperty.Flash, Colour.Hex("#1d0b2b"));

    /// <summary>Who visits a room: those on its "cameos" line, or else whoever is usually there.</summary>
    /// <exception cref="ContentException">The line names a stranger.</exception>
    public static CameoSO[] Visiting(RoomFile room)
    {
        if (room.Header(Header) is not null)
            return Array.ConvertAll(room.HeaderWords(Header), Named);

        return room.RoomType switch
        {
            RoomTypes.SecretParty => All,
            RoomTypes.SuperSecretRoom => [],
            _ => UsualTracks.Any(track => room.Id.EndsWith(track, StringComparison.Ordinal)) ? [All[(int)room.RoomType]] : [],
        };

        CameoSO Named(string name) => Array.Find(All, cameo => cameo.Name == name)
            ?? throw room.FaultIn(Header, $"'{name}' is not one of {string.Join(", ", All.Select(cameo => cameo.Name))}");
    }

    /// <summary>Every cameo at its spot in the <see cref="RoomFrame"/>, and the controller that brings them on.</summary>
    public static SceneObject InRooms(IEnumerable<GamePuzzleData> campaign)
    {
        var root = new SceneObject("Cameos").With(new Upright());
        var controller = root.Add<CameoController>();
        foreach (var (cameo, (_, x, y)) in All.Zip(Regulars))
        {
            var spot = root.AddChild(Figure(cameo, campaign)).AtPixel(x, y).Inactive();
            var figure = spot.Find(CrowdMoves.Figure)!;
            figure.Require<SortGroup>().SortingOrder = CrowdNPC.OrderAt(spot.Transform.Position.Y);

            // The crowd stands back, further in front than behind.
            var space = spot.AddChild(new SceneObject("space") { Tag = DisableIfOverlapping.NpcTag, Layer = Crowds.GuestLayer });
            space.Add(new RectShape { Size = new Vector2(0.9f, 1.1f), Centre = new Vector2(0, -0.3f) });
            space.Add(new GlowLight { Colour = Spotlight, Size = 1.7f, SortingLayer = SortingLayers.Decor, SortingOrder = 1000 });

            spot.Require<CameoObject>()._graphicsToDisable = [figure, space];
            controller._cameoDict[cameo] = spot;
        }

        return root;
    }

    /// <summary>A dancing figure, about 1.3 units tall, on the crowd's layer. On the level select it is a silhouette until met.</summary>
    public static SceneObject Figure(CameoSO cameo, IEnumerable<GamePuzzleData> campaign)
    {
        var root = new SceneObject(cameo.Name);
        var figure = root.AddChild(Crowds.Figure($"rooms/shared/cameos/{cameo.Name}", Spotlit));
        return root.With(new GraphPlayer { Graph = CrowdMoves.Cameo }).With(new CameoObject
        {
            _cameoSO = cameo,
            _sprRends = [.. figure.GetAllInChildren<SpriteView>(includeInactive: true)],
            _mat_Default = Spotlit,
            _mat_Locked = Unmet,
            _puzzleToUnlock = campaign.FirstOrDefault(puzzle => !puzzle.IsSecretLevel && puzzle.Cameos.Contains(cameo)),
        });
    }
}
