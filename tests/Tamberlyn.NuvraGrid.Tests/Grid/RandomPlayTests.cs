/*
 * Plays random boards with random, overlapping key presses and checks what must hold whatever
 * happens. The generators build a board with one player and a list of timed presses, and Play
 * replays them step by step in a fresh world. Once all is at rest, no cell may hold two pieces
 * that cannot share, no listed piece may be lost or gained, and undoing everything must bring back
 * the first board and move count.
 */
using CsCheck;
using Tamberlyn.NuvraGrid.Undo;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class RandomPlayTests : BoardTest
{
    private const int Width = 6;
    private const int Height = 4;

    private static readonly Gen<string> Boards = Gen.Select(
        Gen.Char["............aaanoh#BH"].Array[Width * Height], Gen.Int[0, Width * Height - 1], (cells, player) =>
        {
            cells[player] = '@';
            return string.Join('/', cells.Chunk(Width).Select(row => new string(row)));
        });

    /// <summary>A key, how many steps it is held, and how many pass from its press to the next: so presses overlap.</summary>
    private static readonly Gen<(char Key, int Held, int Gap)[]> Presses =
        Gen.Select(Gen.Char["UDLRUDLRUDLRZZZ!"], Gen.Int[0, 20], Gen.Int[0, 14]).Array[1, 30];

    [Fact]
    public void Any_keys_at_any_timing_come_to_rest_and_can_all_be_undone() =>
        Gen.Select(Boards, Presses, Gen.Bool).Sample(Play, iter: 200, threads: 1);

    private void Play(string board, (char Key, int Held, int Gap)[] presses, bool rulesTakeTurns)
    {
        NewWorld();
        SetUp();
        Grid.maxRoundsPerMove = 12;
        Grid.rulesTakeTurns = rulesTakeTurns;
        Load(board);

        // Undo lets the rules react to the board it restores, so start from one on which they have nothing left to do.
        var quiet = Enumerable.Range(0, 8).Any(_ => (Board, Moves) == (React(), Moves));
        quiet &= !Host.Logged.Exists(entry => entry.Message.Contains("did not settle"));
        var first = (Board, Moves);

        var time = 0;
        // Turns presses into key changes by step: with a hold of 10 and a gap of 3, the next key
        // goes down at 3 and this one comes up at 10. For a hold of 0, both fall in one step, down
        // first.
        var changes = presses.SelectMany(press =>
        {
            var down = time;
            time += press.Gap;
            return new[] { (At: down, press.Key, Down: true), (At: down + press.Held, press.Key, Down: false) };
        }).ToLookup(change => change.At);
        // A key is held for 20 steps at most, so by this bound the last one is up.
        for (var step = 0; step <= time + 20; step++)
        {
            foreach (var (_, key, down) in changes[step])
            {
                if (down)
                    Host.Keyboard.Hold(KeyFor(key));
                else
                    Host.Keyboard.Release(KeyFor(key));
            }

            Step();
        }

        Step(presses.Length * 2);
        Settle();
        Assert.DoesNotContain(Grid.AllCells, cell => cell.GetAttachments().Count(piece => !piece.cellAttachmentSO.canShareCell) > 1);
        // Holes are not counted, because a piece lying on one is shown in its place.
        Assert.Equal(board.Where("@anoBH".Contains).Order(), Board.Where("@anoBH".Contains).Order());

        while (UndoCommandInvoker.CommandCount > 0)
            Press("Z");

        if (quiet)
            Assert.Equal(first, (Board, Moves));
    }
}
