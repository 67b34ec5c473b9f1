/*
 * Loads rooms together with their decor and checks the crowd, the security camera and the cameos.
 * Room writes a small room file as text and parses it. Most tests then hand it to RoomDriver,
 * while the secret party test turns several into puzzles and plays them through GameDriver, since
 * what it checks carries over from one room to the next.
 */
using Gridlark.Cameos;
using Gridlark.Content.Rooms;
using Gridlark.Dressing;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Tests.Dressing;

public sealed class DecorTests : WorldTest
{
    /// <summary>
    /// The exit is four steps to the right, so "RRRR" finishes the room and "RRR" stops one short
    /// of it.
    /// </summary>
    private const string Small = "@...X";
    private const string Largest = "@........./........../........../....##..../........../........../.........X";

    /// <summary>
    /// Searches the scenes afresh at each use; a cameo counts only if a SpriteView is found in its
    /// children.
    /// </summary>
    private static IEnumerable<string> VisibleCameos =>
        Scenes.FindAll<CameoObject>().Where(cameo => cameo.GetInChildren<SpriteView>() is not null).Select(cameo => cameo.Owner.Name);

    [Fact]
    public void EveryRoomTypeHasACrowdThatKeepsOffTheFloor()
    {
        var driver = RoomDriver.Start(Host, Room(RoomTypes.Room0, Small), decor: true);
        foreach (var type in Enum.GetValues<RoomTypes>())
        {
            // Even room types get the large floor and odd ones the small, so the crowd has to make
            // way for both sizes.
            driver.Load(Room(type, (int)type % 2 == 0 ? Largest : Small));
            Run(1);

            var guests = Scenes.FindAll<CrowdNPC>();
            Assert.True(guests.Count >= 4, $"{type} has only {guests.Count} guests.");
            var players = Scenes.FindAll<GraphPlayer>().Where(player => player.Owner.Root.Name == "Decor");
            Assert.All(players, player => Assert.Empty(player.MissingParts));

            // Compared on the screen, which owes nothing to the footprints. The decor is upright, so it is not foreshortened.
            var camera = ViewCamera.Main!;
            var tiles = Scenes.FindAll<FloorDressing>().ConvertAll(tile => camera.WorldToScreen(tile.Transform.Position).XY);
            foreach (var guest in guests)
            {
                var chest = guest.Transform.ToWorld(new Vector3(0, 0.6f, 0));
                // Dividing the height by the foreshortening cancels what the camera applies: at
                // 0.5, a height of 3 goes in as 6 and comes out as 3.
                var shown = camera.WorldToScreen(chest with { Y = chest.Y / camera.Foreshortening }).XY;
                var nearest = tiles.Min(tile => Vector2.Distance(tile, shown));
                // The margin is a tenth of the picture's height, so 72 pixels at 720, measured
                // from the nearest tile's position.
                Assert.True(nearest > camera.PixelSize.Y / 10, $"A guest in {type} is behind a tile.");
            }
        }
    }

    [Fact]
    public void AFullRoomAllocatesNothingWhileItDances()
    {
        RoomDriver.Start(Host, Room(RoomTypes.Room2, Small, "cameos: yeti"), decor: true);
        // Loading and first-time work allocate, so they are left to finish before the count
        // begins.
        Run(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheSecurityCameraLooksAtThePlayer()
    {
        RoomDriver.Start(Host, Room(RoomTypes.Room0, Small), decor: true).Play("RRR");
        Run(3);

        var camera = Scenes.Find<SecurityCameraFollowPlayer>()!.Transform;
        var toPlayer = Vector2.Normalize((RoomDriver.Player.Transform.Position - camera.Position).XY);
        // The dot product of two unit vectors is 1 only when they point the same way, so the
        // camera's right side must face the player.
        Assert.Equal(1, Vector2.Dot(camera.Right.XY, toPlayer), 0.0001f);
    }

    [Fact]
    public void ASecretPartyBringsBackOnlyTheCameosThatHaveBeenMet()
    {
        GamePuzzleData[] puzzles =
        [
            Room(RoomTypes.Room0, Small, "cameos: penguin", "met").ToPuzzle(),
            Room(RoomTypes.Room0, Small, "cameos: yeti", "unmet").ToPuzzle(),
            Room(RoomTypes.SecretParty, Small, "sticker: stock", "party").ToPuzzle(),
        ];
        var game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(puzzles));

        var driver = new RoomDriver(game.Enter(puzzles[0]), Room(RoomTypes.Room0, Small));
        Assert.Equal(["penguin"], VisibleCameos);

        driver.Play("RRRR");
        // Finishing the first room leads on to the yeti's. The yeti is seen there, but its room is
        // never finished, so the party leaves it out.
        StepUntil(() => VisibleCameos.SequenceEqual(["yeti"]));
        driver.Settle();

        game.Enter(puzzles[2]);
        Run(2);
        Assert.Equal(["penguin"], VisibleCameos);
    }

    /// <summary>
    /// Parsing happens before Assert.Throws runs, so the fault has to come from ToPuzzle.
    /// </summary>
    [Fact]
    public void AnUnknownCameoIsAFaultInTheRoomFile() =>
        Assert.Contains("'walrus'", Assert.Throws<ContentException>(Room(RoomTypes.Room0, Small, "cameos: walrus").ToPuzzle).Message);

    /// <summary>
    /// A header passed in replaces the default sticker line instead of adding to it. Slashes in the
    /// rows become line breaks.
    /// </summary>
    private static RoomFile Room(RoomTypes type, string rows, string header = "sticker: stock", string id = "sketch") =>
        RoomFile.Parse($"id: {id}\nname: Sketch\nroom: {type}\n{header}\n---\n{rows.Replace('/', '\n')}");
}
