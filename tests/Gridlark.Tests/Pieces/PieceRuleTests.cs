/*
 * Checks the rules of the pieces on rooms drawn as text, one character a cell and a slash between
 * rows. The same keys go through the running game and through RoomModel, and both must end on the
 * same board, so a change to a rule in one has to be made in the other. Hand-written cases pin
 * down single rules, and rooms made from seeds look for disagreements that those miss.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Checking;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Solving;

namespace Gridlark.Tests.Pieces;

public class PieceRuleTests : WorldTest
{
    [Theory]
    [InlineData("@a..", "R", ".@a.")]
    [InlineData("@ad.", "R", "@ad.")] // two in a row do not budge
    [InlineData("@b..", "RR", ".@n.")]
    [InlineData("@/b/./.", "DD", "././@/b")]
    [InlineData("@a~.", "RRL", ".@xa")] // only the player cracks it
    [InlineData("@_T./....", "RRDL", "._T./.@..")]
    [InlineData("@a_/.T.", "RD", "..a/.@.")]
    [InlineData("@*.", "RL", "@..")]
    [InlineData("..B/.@.", "U", "@.B/...")]
    [InlineData("B../.b./.@.", "U", "B.n/.@./...")] // a shove tips a bin
    [InlineData("B~./.@.", "U", "B@./...")] // he cannot shift a player on a tile that is giving way
    [InlineData("H.~../.@...", "U", "..xH@/.....")]
    [InlineData("H.../.b../.@..", "U", "Hb../.@../....")] // nobody but a bouncer touches a bin
    [InlineData("@.K.", "R", ".K.@")]
    [InlineData("@..R", "R", "..@R")]
    [InlineData("@.Go.", "R", "..Go@")]
    [InlineData("@q.C", "RR", "..@C")]
    [InlineData("@../ma./.w.", "R", ".@./.ma/w..")]
    [InlineData("@m.", "RR", ".@m")]
    [InlineData("@./m./.w", "D", "../@w/m.")]
    public void GameAndModelBothPlay(string rows, string keys, string expected)
    {
        var room = RoomFile.Sketch(rows);
        RoomDriver game = RoomDriver.Start(Host, room);
        Assert.Equal(expected, game.Play(keys).Board);

        var model = new RoomModel(room);
        model.Play(keys, out byte[] board);
        Assert.Equal(expected, string.Join('/', model.Draw(board)));

        Assert.Equal(new RoomState(0, false, rows), game.Play(new string('Z', keys.Length)));
    }

    /// <summary>
    /// In "RRD" the second push takes e past +, so P does not end the room; in "RRZDR" the undo
    /// puts e back on + first, and the same P does.
    /// </summary>
    [Theory]
    [InlineData("@e+./.P..", "RD", true)]
    [InlineData("@e+./..P.", "RRD", false)]
    [InlineData("@e+./..P.", "RRZDR", true)]
    [InlineData("@P./me+", "R", true)] // the power comes a moment after the player does
    [InlineData("@P./...", "R", false)]
    [InlineData(".XB/.@.", "U", false)] // shoved off before the hatch opens
    public void AnExitWorksWhileItHasPowerAndThePlayerIsLeftOnIt(string rows, string keys, bool done) =>
        Assert.Equal(done, RoomDriver.Start(Host, RoomFile.Sketch(rows)).Play(keys).Done);

    [Fact]
    public void TwoBouncersPassingSomeoneBackAndForthGiveUpAndCanBeUndone()
    {
        // The step up and all the shoves that follow it count as one move, so a single Z restores
        // the whole room.
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("B..B/.@.."));
        Assert.Equal("B@.B/....", game.Play("U").Board);
        ExpectLog("did not settle");
        Assert.Equal(new RoomState(0, false, "B..B/.@.."), game.Play("Z"));
    }

    [Fact]
    public void GameAndModelAgreeOnRandomRooms()
    {
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("@.X"));
        // Assert.All goes through all 25 seeds before it fails, so the report names each seed that
        // found a fault.
        Assert.All(Enumerable.Range(1, 25), seed => Assert.Null(new Agreement(game, seed).FindFault()));
    }
}
