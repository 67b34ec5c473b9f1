/*
 * Plays the stock record with a mouse or a gamepad alone, from the carousel through undo, reset,
 * pause and the secret room, then restarts and reads back what was saved. Each small helper sends
 * one intent through the device in hand, choosing by whether a pad is plugged in. Arrive makes a
 * new driver for each room, and every move, undo and reset is settled before the next input.
 */
using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Playing;

/// <summary>The first record from the carousel to its end, with one device in hand, as a new player plays it.</summary>
public sealed class RoadTests : WorldTest
{
    private InterfaceDriver _player = null!;
    /// <summary>
    /// Null when the mouse is in use, which is what the helpers test to pick their input.
    /// </summary>
    private ScriptedGamepad? _pad;

    private Vector2 Middle => new(Host.Display.Size.X / 2f, Host.Display.Size.Y / 2f);

    [Theory]
    [InlineData(DrivenBy.Mouse)]
    [InlineData(DrivenBy.Gamepad)]
    public void TheFirstRecordCanBePlayedThroughWithOneDevice(DrivenBy device)
    {
        RoomFile[] files = RoomLibrary.Load("stock");
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.LevelSelect);
        _player = new InterfaceDriver(Host, device);
        _pad = device == DrivenBy.Gamepad ? Host.PlugInGamepad() : null;

        Run(3);
        Choose("ui.select");
        Run(1.5f);
        Choose("select.play");
        game.WaitFor(Game.GameStateType.Puzzles);

        var driver = Arrive(game, files[0]);
        // Two moves less one undo leave one. The reset clears that, and the second undo takes back
        // the reset itself, so the count is 1 again.
        Play(driver, files[0].Solution![..2]);
        Undo(driver);
        Reset(driver);
        Undo(driver);
        Assert.Equal(1, RoomDriver.Moves);

        Pause();
        game.WaitFor(Game.GameStateType.InGameMenu);
        Resume();
        game.WaitFor(Game.GameStateType.Puzzles);

        var hider = Array.Find(files, file => file.HasSecretExit)!;
        // A secret room comes directly after the room that hides it.
        var secret = files[Array.IndexOf(files, hider) + 1];
        foreach (var file in files.Where(file => !file.IsSecret()))
        {
            // The driver for the first room is already there from the steps above.
            if (file != files[0])
                driver = Arrive(game, file);

            var keys = file.Solution!;
            if (file == files[0])
                keys = keys[1..]; // the step that the undos left standing
            if (file == hider)
            {
                // The secret exit comes first, because the ordinary one would lead on to the next
                // room. The secret room leads back to its hider, which then needs a new driver.
                Play(driver, file.SecretSolution!);
                Play(Arrive(game, secret), secret.Solution!);
                driver = Arrive(game, file);
            }

            Play(driver, keys);
            Assert.True(RoomDriver.Done, $"{file.Id} is not done by {keys}");
        }

        game.WaitFor(Game.GameStateType.LevelSelect, seconds: 60);
        // The second launch starts from the data folder alone, so the checks below see what was
        // saved and not what was in memory.
        Restart();
        GameDriver.LaunchBare(Host);

        var rooms = Club.World.Puzzles.ToDictionary(room => room.PuzzleID);
        Assert.All(files, file =>
        {
            var room = rooms[file.Id];
            // The moves that were undone in the first room must not count, so its total is still
            // the length of its solution. The id is in both tuples only to name the room when the
            // check fails.
            Assert.Equal((file.Id, true, file.Solution!.Length), (file.Id, room.IsPuzzleComplete, room.NumberOfMoves));
        });
    }

    /// <summary>Waits for a room to take the place of the last, and for the player to have control in it.</summary>
    private RoomDriver Arrive(GameDriver game, RoomFile file)
    {
        // There may be no current puzzle yet while the scenes change, which counts as not arrived.
        StepUntil(() => GameStateManager.Instance.currentPuzzle?.PuzzleID == file.Id, what: $"{file.Id} to come");
        return new RoomDriver(game, file);
    }

    private void Choose(string control)
    {
        // The pad presses whatever control has the focus, so the name matters only to the mouse.
        if (_pad is null)
            _player.Press(control);
        else
            _pad.Tap(PadButton.South);
    }

    private void Play(RoomDriver driver, string keys)
    {
        // The condition is tested again before each key, so no key is sent once the room is done.
        foreach (var key in keys.TakeWhile(_ => !RoomDriver.Done))
        {
            var (x, y, button) = key switch
            {
                'U' => (0, 1, PadButton.Up),
                'D' => (0, -1, PadButton.Down),
                'L' => (-1, 0, PadButton.Left),
                _ => (1, 0, PadButton.Right),
            };
            // A drag of 150 pixels from the middle of the screen is one step in that direction,
            // with y growing upwards.
            if (_pad is null)
                Host.Mouse.Drag(Middle, Middle + new Vector2(x, y) * 150);
            else
                _pad.Tap(button);

            driver.Settle();
        }
    }

    private void Undo(RoomDriver driver)
    {
        if (_pad is null)
            Host.Mouse.RightClick(Middle);
        else
            _pad.Tap(PadButton.East);

        driver.Settle();
    }

    private void Reset(RoomDriver driver)
    {
        if (_pad is null)
            _player.Press("hud.reset");
        else
            _pad.Tap(PadButton.North);

        driver.Settle();
    }

    private void Pause()
    {
        if (_pad is null)
            _player.Press("hud.pause");
        else
            _pad.Tap(PadButton.Start);
    }

    /// <summary>
    /// Start on the pad both opens and closes the pause menu, while the mouse has a button for
    /// each.
    /// </summary>
    private void Resume()
    {
        if (_pad is null)
            _player.Press("pause.resume");
        else
            _pad.Tap(PadButton.Start);
    }
}
