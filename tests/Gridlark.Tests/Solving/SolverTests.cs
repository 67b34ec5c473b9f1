/*
 * Checks the solver's answers on small sketched rooms, where a slash begins the next row and the
 * result is the keys to press or the reason there are none.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Solving;

namespace Gridlark.Tests.Solving;

public class SolverTests
{
    [Theory]
    [InlineData("@aX.", "RR")]
    [InlineData("@aX", "unsolvable")]
    [InlineData("@e+/#P#", "RD")]
    [InlineData("@TX/a##/_##", "DURR")]
    [InlineData("X.@S", "R")]
    [InlineData("@.a.../.a..a./...a../.....o/....oX", "gave up")]
    public void FindsTheShortestWayOut(string rows, string expected) =>
        Assert.Equal(expected, Solver.Solve(new RoomModel(RoomFile.Sketch(rows)), limit: 1000).ToString());

    /// <summary>
    /// S stands between @ and X, so the way to X goes round beneath it: down, right, right, up.
    /// </summary>
    [Fact]
    public void TheOtherKindOfExitIsADeadEnd() =>
        Assert.Equal("DRRU", Solver.Solve(new RoomModel(RoomFile.Sketch("@SX/...")), Outcome.Exit).Keys);
}
