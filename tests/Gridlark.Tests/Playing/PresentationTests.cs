/*
 * Plays small sketched rooms in the running game and checks what the player is shown: camera
 * framing, the banner, drawing order, the tape effect, secret floor and the states of animation
 * graphs. Start turns rows of signs into a room and returns its driver. The tests then step the
 * world and look up the result through Scenes or the grid and player that RoomDriver exposes, so a
 * room must be started before either is read. Rows are parted by slashes and run from the top
 * down.
 */
using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Pieces;
using Gridlark.Content.Rooms;
using Gridlark.Dressing;
using Gridlark.Effects;
using Gridlark.GameState;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Key = Tamberlyn.Engine.Input.Key;
using Tamberlyn.Engine.Text;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Tests.Playing;

public sealed class PresentationTests : WorldTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void EveryRoomFitsTheScreenAndStaysLargeEnoughToRead(int width, int height)
    {
        // A display of only that size, which the game therefore keeps as it starts.
        (Host.Display.Size, Host.Display.Native, Host.Display.Resolutions) = (new Int2(width, height), new(width, height), [new(width, height)]);
        var room = Start("@.X");
        Run(2);

        foreach (var (columns, rows) in new[] { (3, 1), (8, 5), (12, 3), (3, 7), (10, 7) })
        {
            // Builds a full rectangle of floor, then trades its first and last signs for the
            // player and the exit, so the size stays as given: 3 by 1 gives "...", which becomes
            // "@.X".
            var floor = string.Join('/', Enumerable.Repeat(new string('.', columns), rows));
            room.Load(RoomFile.Sketch($"@{floor[1..^1]}X"));
            var cells = RoomDriver.Grid.baseGrid.cellArray;
            // The first and last cells are opposite corners, lower left and upper right. Half a
            // unit on either side takes in the whole width of the outer cells, and the larger
            // margins in height leave space below and above them.
            var low = ViewCamera.Main!.WorldToScreen(cells[0].Transform.Position - new Vector3(0.5f, 0.8f, 0));
            var high = ViewCamera.Main.WorldToScreen(cells[^1].Transform.Position + new Vector3(0.5f, 1.6f, 0));

            Assert.True(low.X > 0 && low.Y > 0 && high.X < width && high.Y < height, $"{columns} by {rows} spans {low} to {high}.");
            // Width per cell, scaled to a 1920 by 1080 screen by the tighter side. At 1024 by 768
            // the scale is 0.53, so a cell may span about 59 to 99 real pixels.
            Assert.InRange((high.X - low.X) / columns / Math.Min(width / 1920f, height / 1080f), 110, 185);
        }
    }

    [Fact]
    public void TheBannerNamesTheFirstRoomOfARecordPickedOnTheCarousel()
    {
        // The banner's scene opens only after the first room's intro has begun.
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.LevelSelect);
        Run(3);
        // The first tap turns the record over and the second starts it, so each needs time to play
        // out.
        Host.Keyboard.Tap(Key.E);
        Run(1.5f);
        Host.Keyboard.Tap(Key.E);
        game.WaitFor(Game.GameStateType.Puzzles);
        Run(2);

        var track = Scenes.FindAll<TextLabel>().Single(label => label.Owner.Name == "Track");
        Assert.Equal(Club.World.Puzzles.First().PuzzleName, track.Text);
    }

    [Fact]
    public void WhatLiesOnTheFloorIsDrawnOverItEvenInTheTopRow()
    {
        Start("X/././././././@");
        // The grid counts its cells from the bottom row up, so the last cell is the top one, where
        // the exit lies.
        var cell = RoomDriver.Grid.baseGrid.cellArray[^1];
        var floor = cell.GetAttachment<DressedFloorTile>()!.slab.GetAllInChildren<SpriteView>();

        Assert.True(cell.GetAttachment<Exit>()!._sortingGroup.SortingOrder > floor.Max(view => view.SortingOrder));
    }

    [Fact]
    public void TheTapeLookLastsThroughARunOfUndosAndThenEnds()
    {
        var room = Start("@...X");
        room.Play("RRR");
        var tape = Scenes.Find<CameraRenderTextureSetup>()!;

        // Undoes one of the three moves at steps 0, 15 and 30. The effect is checked after every
        // step, so a gap between two undos would fail the test.
        for (var step = 0; step < 45; step++)
        {
            if (step % 15 == 0)
                room.Tap('Z');

            Step();
            Assert.True(tape.vhsActive);
        }

        Run(0.5f);
        Assert.False(tape.vhsActive);
    }

    [Fact]
    public void SecretFloorIsLaidOnlyOnceTroddenOn()
    {
        var room = Start("@1.X", "key 1: InvisibileTile_SP_32");
        Assert.False(IsLaid());

        room.Play("RR");
        Assert.True(IsLaid());

        // The first undo returns the player from the third cell to the secret one, which stays
        // laid. The second returns to the start, before it was trodden on, and the floor goes
        // again.
        room.Play("Z");
        Assert.True(IsLaid());

        room.Play("Z");
        Assert.False(IsLaid());

        static bool IsLaid() => RoomDriver.Grid.baseGrid.cellArray[1].GetAttachment<DressedFloorTile>()!.slab.ActiveInHierarchy;
    }

    [Theory]
    [InlineData("@...X", "run")]
    [InlineData("@a..X", "pushRight")]
    [InlineData("@o..X", "pushRight")]
    [InlineData("@.G.X/.....", "leapfrog_right")]
    [InlineData("@.K.X", "swung_right")]
    [InlineData("@..RX", "hugged_right")]
    [InlineData("@.B.X", "pushed_left")]
    [InlineData("@.H.X", "carried_left")]
    [InlineData("@X", "outro")]
    [InlineData("@SX", "outroSecret")]
    public void ThePlayerActsOutWhatHappens(string rows, string state)
    {
        Start(rows).Tap('R');
        var graph = RoomDriver.Player.animator!;

        // A state may last only briefly, so the graph is looked at on each step instead of once at
        // the end.
        StepUntil(() => graph.IsIn(state), seconds: 1);
    }

    [Fact]
    public void EveryPartThatAClipMovesExists()
    {
        Start("@X");
        PuzzlePieceType[] types =
        [
            PlayerCharacter_1, Exit_8, Exit_SS_36, InvisibileExit_SP_33, InvisibileTile_SP_32, TutorialMove_17, TutorialHold_16,
            HatchTutorial_Sign_43, HatchTutorial_Graffiti_44,
        ];

        foreach (var type in types)
        {
            // Pieces are spawned straight from their templates, so no room has to hold them.
            // Graphs on child objects are searched too.
            var piece = SceneObject.Spawn(PieceTemplates.Build(type, GamePuzzleData.RoomTypes.Room0));
            Assert.Empty(piece.GetAllInChildren<GraphPlayer>().SelectMany(graph => graph.MissingParts));
        }
    }

    private RoomDriver Start(string rows, params string[] headers) => RoomDriver.Start(Host, RoomFile.Sketch(rows, headers));
}
