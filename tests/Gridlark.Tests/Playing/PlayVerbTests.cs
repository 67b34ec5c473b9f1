/*
 * Checks the verb that plays keys in a room and prints the state after each as a line of JSON. The
 * private Play collects that output as an array of lines, so that runs can be compared whole.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop;
using Gridlark.Workshop.Driving;

namespace Gridlark.Tests.Playing;

public sealed class PlayVerbTests
{
    [Fact]
    public void ItPrintsALineAKeyAndStopsAtTheExit()
    {
        string[] expected =
        [
            """{"moves":1,"done":false,"board":["######","#.@e+#","#P...#"]}""",
            """{"moves":2,"done":false,"board":["######","#..@e#","#P...#"]}""",
            """{"moves":3,"done":false,"board":["######","#...e#","#P.@.#"]}""",
            """{"moves":4,"done":false,"board":["######","#...e#","#P@..#"]}""",
            """{"moves":5,"done":true,"board":["######","#...e#","#@...#"]}""",
        ];

        // The second R pushes e onto +, and the second L reaches P with the fifth key. The two U
        // are left over and must print nothing.
        Assert.Equal(expected, Play("######/#@e.+#/#P...#", "RRDLLUU", 60));
    }

    [Fact]
    public void ItPrintsTheSameAtAnyFrameRate()
    {
        const string rows = "@a..~.m/..b...B/._.G..T/H...K.X";
        const string keys = "RRDZDR!ZDLLDRRUUZRRRDD";
        var expected = Play(rows, keys, 60);

        // Guards the comparison below: a run in which little happens would agree at any rate.
        Assert.True(expected.Distinct().Count() > 8);
        foreach (var rate in new[] { 30, 144, 240 })
            Assert.Equal(expected, Play(rows, keys, rate));
    }

    [Fact]
    public void AStrayKeyIsRefused() =>
        Assert.Contains("'x'", Assert.Throws<UsageException>(() => new PlayVerb().Run(new Arguments(["any.room", "RRx"]))).Message);

    private static string[] Play(string rows, string keys, int rate)
    {
        using var output = new StringWriter();
        PlayVerb.Play(RoomFile.Sketch(rows), keys, rate, output);
        // Dropping empty entries removes the one after the last line break.
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
