using Gridlark.Content.Pieces;
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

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
}
