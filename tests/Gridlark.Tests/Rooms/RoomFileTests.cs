/*
 * Feeds room files as text to the parser and checks the room it reads, or the file name, line and
 * fault with which it refuses one.
 */
using Gridlark.Content.Rooms;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Tests.Rooms;

public class RoomFileTests
{
    private const string Header = "id: a-1\nname: A: One\nroom: Room2\n";

    [Fact]
    public void ReadsKeysAndLeavesTheRimOutOfTheFloor()
    {
        // Also covers a byte order mark, Windows line ends and a blank last line.
        var room = RoomFile.Parse($"\ufeff{Header}key z: Amp_10 TileBlocker_Button_41\n---\n#####\n##@z#\n##.X#\n\n".ReplaceLineEndings("\r\n"));
        Assert.Equal("A: One", room.Name);
        Assert.Equal((new Int2(5, 3), new Int2(2, 1), new Int2(2, 2)), (room.Size, room.FloorOrigin, room.FloorSize));
        // Floor comes first, then the button, then the piece on top, although the key names the
        // amp before the button.
        Assert.Equal([Active_0, TileBlocker_Button_41, Amp_10], room[new Int2(3, 1)]);
    }

    /// <summary>
    /// Lines count from 1 over the whole file. A missing header is reported at the "---" line, and
    /// a missing player at the floor.
    /// </summary>
    [Theory]
    [InlineData(Header + "@.X", 4, "no '---'")]
    [InlineData("id: a\nname: A\n---\n@X", 3, "no 'room' line")]
    [InlineData("id: ../a\nname: A\nroom: Room0\n---\n@X", 1, "an id")]
    [InlineData("id: a\nname: A\nroom: 3\n---\n@X", 3, "not one of")]
    [InlineData(Header + "solution: RZ\n---\n@X", 4, "U, D, L and R")]
    [InlineData(Header + "moves: ten\n---\n@X", 4, "whole number")]
    [InlineData(Header + "key a: Dancer_7\n---\n@X", 4, "no meaning yet")]
    [InlineData(Header + "key z: Piano\n---\n@X", 4, "not a piece type")]
    [InlineData(Header + "key z: Amp_10 Dancer_7\n---\n@X", 4, "two pieces")]
    [InlineData(Header + "---\n@.\n.?", 6, "'?' is not a sign")]
    [InlineData(Header + "---\n@.\n..X", 6, "3 cells")]
    [InlineData(Header + "---\n@.\n@X", 6, "second player")]
    [InlineData(Header + "---\n.X", 5, "no player")]
    public void AFaultyFileIsRefusedWithItsLine(string text, int line, string fault)
    {
        ContentException refusal = Assert.Throws<ContentException>(() => RoomFile.Parse(text, "bad.room"));
        Assert.Equal(("bad.room", line), (refusal.File, refusal.Line));
        Assert.Contains(fault, refusal.Fault);
    }
}
