/*
 * Taps arrow keys to send a hand sweeping over a pile of three records, then compares where the
 * hand and the records come to rest. The constructor wires the hand, the pile and its fall target
 * together and spawns them with the records. Each tap also runs the clock, so the seconds passed
 * with it decide whether a movement is cut short or finishes.
 */
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.LevelSelect;

public sealed class HandPickerTests : WorldTest
{
    private readonly LevelRecordVer2[] records;
    private readonly Transform hand;

    public HandPickerTests()
    {
        records = [.. Enumerable.Range(0, 3).Select(Record)];
        var handObject = new SceneObject("Hand").At(0, 0, 2);
        var sweeper = handObject.Add(new LevelHand { _rect = handObject.Transform, _duration = 1 });
        hand = handObject.Transform;

        var pile = new SceneObject("Pile");
        var fallTarget = pile.AddChild("Fall target").At(0, 0, 5).Transform;
        pile.Add(new LevelRecordManagerVer2 { _records = records, _fallTarget = fallTarget, _hand = sweeper });
        SceneObject.Spawn(handObject);
        SceneObject.Spawn(pile);
        foreach (var record in records)
            SceneObject.Spawn(record.Owner);
    }

    /// <summary>
    /// The sideways and downward distances scale with the display, while the depth of 5 is that of
    /// the fall target; a record starts at depth 1.
    /// </summary>
    private static Vector3 Gone => new(-3 * App.Display.Size.X, -2 * App.Display.Size.Y, 5);

    [Fact]
    public void EachHalfSweepKnocksOneRecordOffAndNothingPassesTheEnds()
    {
        Assert.Equal(new Vector3(3 * App.Display.Size.X, -2 * App.Display.Size.Y, 2), hand.LocalPosition);
        // No record has been knocked off yet, so the left arrow has nothing to bring back.
        Tap(Key.LeftArrow, 1);
        Assert.All(records, record => Assert.Equal(AtStart(record), record.Owner.Transform.LocalPosition));

        // A sweep lasts 1 s, so 0.3 s stops short of its middle, and the two taps together cost
        // one record.
        Tap(Key.RightArrow, 0.3f);
        Tap(Key.RightArrow, 2); // starts the sweep again, before the first one reached the middle
        Assert.Equal([Gone, AtStart(records[1]), AtStart(records[2])], Positions());
        Assert.Equal(new Vector3(-3 * App.Display.Size.X, 0, 2), hand.LocalPosition);

        Tap(Key.RightArrow, 2);
        Tap(Key.RightArrow, 2); // the last record stays, and so does the hand
        Assert.Equal([Gone, Gone, AtStart(records[2])], Positions());
        Assert.Equal(new Vector3(-3 * App.Display.Size.X, 0, 2), hand.LocalPosition);

        // Half of the 0.5 s lerp is 0.25 s, which 0.3 s covers. Two records are off, so the third
        // tap finds nothing left to return.
        Tap(Key.LeftArrow, 0.3f); // it comes back in half the time it took to go
        Tap(Key.LeftArrow, 0.3f);
        Tap(Key.LeftArrow, 0.3f);
        Assert.Equal(records.Select(AtStart), Positions());

        Tap(Key.Enter, 0.1f);
        ExpectLog("Selected puzzle: " + records[0]._levelData);
    }

    private Vector3 AtStart(LevelRecordVer2 record) => new(100 * Array.IndexOf(records, record), 0, 1);

    private static LevelRecordVer2 Record(int index)
    {
        var record = new SceneObject($"Record {index}").At(100 * index, 0, 1);
        return record.Add(new LevelRecordVer2
        {
            _levelData = new GamePuzzleData { _puzzleID = $"r{index}" },
            _rect = record.Transform,
            _lerpDuration = 0.5f,
        });
    }

    private Vector3[] Positions() => [.. records.Select(record => Round(record.Owner.Transform.LocalPosition))];

    /// <summary>
    /// Lerped positions can end a fraction away from their target, so they are compared in whole
    /// units.
    /// </summary>
    private static Vector3 Round(Vector3 position) => new(MathF.Round(position.X), MathF.Round(position.Y), MathF.Round(position.Z));

    private void Tap(Key key, float seconds)
    {
        Host.Keyboard.Tap(key);
        Run(seconds);
    }
}
