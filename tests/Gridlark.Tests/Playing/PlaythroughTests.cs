using System.Diagnostics;
using Gridlark.Content.Campaign;
using Gridlark.Content.Rooms;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Menus;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Touring.Stops;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using State = Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Playing;

/// <summary>
/// The whole game from an empty data folder, by keys alone: the splash, both codes at the cash machine, every room of every record
/// with each secret found, the ending, the climb and the street again; then a restart, which must find all of it saved.
/// </summary>
public sealed class PlaythroughTests(ITestOutputHelper output) : WorldTest
{
    /// <summary>
    /// Keys played in place of a room's solution, for what a player can earn on the way. In Plus One the player walks into the
    /// bouncer's reach and is shoved back out of it a hundred times, and starts over; then puts the dancer down beside him and, each
    /// time he shoves her off, walks round and pushes her back, twenty times; and starts over again.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Detours = new()
    {
        ["main-04"] = solution => "LL" + new string('L', 100) + "!" + "ULLLULLDRURDR" + string.Concat(Enumerable.Repeat("RDLU", 20)) + "!" + solution,
    };

    private readonly Dictionary<string, int> _scored = [];
    private readonly Stopwatch _clock = new();
    private GameDriver _game = null!;
    private RoomDriver? _room;

    private static string Current => GameStateManager.Instance.currentPuzzle!.PuzzleID;

    [Fact]
    public void EveryRoomCodeAndBadgeIsWonByKeysAloneAndKeptAfterARestart()
    {
        _clock.Start();
        _game = GameDriver.Launch(Host).WaitFor(State.TitleScreen);
        Run(1);
        Host.Keyboard.Tap(Key.Space);
        _game.WaitFor(State.MainMenu);
        var desk = new InterfaceDriver(Host, DrivenBy.Keyboard);
        EnterTheCodes(desk);

        desk.Press("menu.play");
        _game.WaitFor(State.LevelSelect);
        foreach (var (index, record) in RoomLibrary.Records.Index())
        {
            StartRecord(index);
            PlayRecord(RoomLibrary.Load(record), last: index == RoomLibrary.Records.Count - 1);
            Note($"played {record}");
        }

        ClimbOutToTheStreet();
        Assert.True(PostCreditsManager.PostCredits);
        Note("out in the street");

        Restart();
        _game = GameDriver.Launch(Host).WaitFor(State.TitleScreen);
        GamePuzzleData[] rooms = [.. Club.World.Puzzles];
        Assert.Equal(100, rooms.Length);
        Assert.All(rooms, room => Assert.True(room.IsPuzzleComplete, $"{room.PuzzleID} is not saved as done"));
        Assert.Equal(_scored, rooms.ToDictionary(room => room.PuzzleID, room => room.NumberOfMoves));
        Assert.All(ClubAchievements.All.allAchievements, badge => Assert.True(badge.IsComplete(), $"'{badge.id}' is not saved as earned"));
        Assert.True(KonamiCode.SecretCodeUnlocked);
        Assert.True(PostCreditsManager.PostCredits);

        Run(1);
        Host.Keyboard.Tap(Key.Space);
        _game.WaitFor(State.MainMenu);
        new InterfaceDriver(Host, DrivenBy.Keyboard).Await("menu.zine"); // which the second code puts on the desk
        AssertQuiet("after the restart");
        output.WriteLine($"Played through in {_clock.Elapsed.TotalSeconds:F1} s.");
    }

    /// <summary>The dance on the poster wakes the machine, and the PIN prints the zine.</summary>
    private void EnterTheCodes(InterfaceDriver desk)
    {
        desk.Press("menu.secrets");
        _game.WaitFor(State.Secrets);
        Run(1);
        Host.Keyboard.Tap(FrontDeskStop.WakeUp);
        Run(2);
        Host.Keyboard.Tap(FrontDeskStop.Pin);
        Run(1);
        Host.Keyboard.Tap(Key.Backspace);
        _game.WaitFor(State.MainMenu);
        Run(4); // while the badges are announced
        AssertQuiet("at the cash machine");
    }

    /// <summary>Waits for the carousel to come round to a record, turns it over and starts its first track.</summary>
    private void StartRecord(int index)
    {
        var carousel = Scenes.Find<LevelRecordManager>()!;
        StepUntil(() => carousel.CurrentRecord is { moving: false } record && Array.IndexOf(carousel._records, record) == index, what: $"record {index}");
        for (var tries = 0; !carousel.RecordCurrentlyFlipped; tries++)
        {
            Assert.True(tries < 40, $"record {index} does not turn over");
            Host.Keyboard.Tap(Key.Enter);
            Run(0.25f);
        }

        StepUntil(() => !carousel.CurrentRecord!.moving);
        Host.Keyboard.Tap(Key.Enter);
        _game.WaitFor(State.Puzzles);
    }

    /// <summary>Plays each room in turn; a room with a secret first to its secret exit, through the secret room and back.</summary>
    private void PlayRecord(RoomFile[] files, bool last)
    {
        foreach (var (i, file) in files.Index().Where(entry => !entry.Item.IsSecret()))
        {
            if (file.SecretSolution is { } secret)
            {
                var hidden = files[i + 1];
                Leave(file, secret, hidden.Id, completes: false);
                Leave(hidden, hidden.Solution!, file.Id);
            }

            var keys = Detours.TryGetValue(file.Id, out var detour) ? detour(file.Solution!) : file.Solution!;
            Leave(file, keys, files.Skip(i + 1).FirstOrDefault(room => !room.IsSecret())?.Id);
        }

        _game.WaitFor(last ? State.Ending : State.LevelSelect, seconds: 60);
    }

    private void Leave(RoomFile file, string keys, string? next, bool completes = true)
    {
        Assert.Equal(file.Id, Current);
        if (_room is null)
            _room = new RoomDriver(_game, file);
        else
        {
            _room.Room = file;
            _room.Settle();
        }

        var end = _room.Play(keys);
        Assert.True(end.Done, $"{file.Id} is not left by {keys}: {end}");
        if (completes)
            _scored[file.Id] = end.Moves;

        if (next is not null)
            StepUntil(() => Current == next, 60, $"{file.Id} to lead to {next}");

        AssertQuiet($"in {file.Id}");
    }

    /// <summary>Talks the Management round, climbs the ladder and leaves the end screen for the street.</summary>
    private void ClimbOutToTheStreet()
    {
        var talk = Scenes.Find<EndingConversation>()!;
        for (var lines = 0; Game.CurrentStateType == State.Ending; lines++)
        {
            Assert.True(lines < 100, "the talk in the office does not end");
            Host.Keyboard.Tap(talk.WaitingForPush ? Key.RightArrow : Key.Space);
            Run(0.5f);
        }

        _game.WaitFor(State.EndingCredits);
        Host.Keyboard.Hold(Key.UpArrow);
        _game.WaitFor(State.InGameCredits, seconds: 60);
        Host.Keyboard.Release(Key.UpArrow);
        Run(1.2f);
        Host.Keyboard.Tap(Key.Enter);
        _game.WaitFor(State.TitleScreen);
        Run(3);
        AssertQuiet("on the way out");
    }

    private void AssertQuiet(string where)
    {
        LogEntry[] loud = [.. Host.Logged.Where(entry => entry.Level >= LogLevel.Warning)];
        Assert.True(loud.Length == 0, $"Logged {where}:\n{string.Join('\n', loud.Take(5))}");
    }

    private void Note(string what) => output.WriteLine($"{_clock.Elapsed.TotalSeconds,6:F1} s  {what}");
}
