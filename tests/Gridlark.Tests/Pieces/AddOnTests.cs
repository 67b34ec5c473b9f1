using Gridlark.Content.Pieces;
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Tests.Pieces;

public class AddOnTests : WorldTest
{
    /// <summary>The player may push only once until the input changes; with a pad, turning the stick is not such a change.</summary>
    [Theory]
    [InlineData("keyboard", "..@a.")]
    [InlineData("gamepad", ".@a..")]
    public void AUsedUpRuleComesBackWhenAKeyboardMoveStops(string device, string expected)
    {
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("@a.../....."));
        ScriptedGamepad? pad = device == "gamepad" ? Host.PlugInGamepad() : null;
        var player = RoomDriver.Player;
        player.Owner.Add(new RestoreBehaviourAfterInputChange { _behaviour = Rules.Push, _puzzlePiece = player, _cellInput = player._inputMovement });

        // Right, then down and up again: a turn by a right angle each time.
        foreach (char key in "RDUR")
        {
            if (pad is null)
                game.Tap(key);
            else
                pad.Tap(key switch { 'R' => PadButton.Right, 'D' => PadButton.Down, _ => PadButton.Up });

            game.Settle();
        }

        Assert.Equal(expected, game.Board.Split('/')[0]);
        Assert.DoesNotContain(Rules.Push, player.puzzleSO.cellBehaviours);

        player.Owner.SetActive(false);
        Assert.Contains(Rules.Push, player.puzzleSO.cellBehaviours);
    }

    /// <summary>A quick restart leaves a clown who never moved as he was, and he must go on keeping an eye on the player.</summary>
    [Fact]
    public void AClownStillTurnsTowardThePlayerAfterAQuickRestart()
    {
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("..C../@...."));
        Assert.True(RoomDriver.Grid.GetCell(new Coords(2, 1), out Cell? cell));
        FacePlayerDirection eye = cell!.GetAttachment<Clown>()!.Get<FacePlayerDirection>()!;
        Assert.Equal(0, eye._animator.GetInt("LookDirInt"));

        game.Play("R!");
        Assert.Same(eye, cell.GetAttachment<Clown>()?.Get<FacePlayerDirection>());
        game.Play("RRR");

        Assert.Equal("..C../...@.", game.Board);
        Assert.Equal(1, eye._animator.GetInt("LookDirInt"));
    }
}
