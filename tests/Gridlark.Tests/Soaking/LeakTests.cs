using System.Reflection;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Soaking;

public sealed class LeakTests(ITestOutputHelper output) : WorldTest
{
    private const int Returns = 20;
    private const int RoomsPerReturn = 10;
    // The rooms come round every forty loads, and some of their kinds subscribe once, on their first visit.
    private const int WarmUp = 4;

    /// <summary>
    /// Ten rooms in turn from the records, each left by the pause menu, then back to the title through the front desk; twenty
    /// times. Once the pools and caches have filled, memory, the objects in the scenes and the listeners stay where they were.
    /// </summary>
    [Fact]
    public void RoomsAndReturnsToTheTitleLeaveNothingBehind()
    {
        EventListBase.TakeCensus();
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.Title).WaitFor(TitleScreen);
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        var rooms = GameManager.SelectedWorld.Puzzles.Take(40).ToArray();
        List<Census> counts = [];
        for (var round = 0; round < Returns; round++)
        {
            Run(2.5f); // the street ignores keys for a moment
            Host.Keyboard.Tap(Key.Space);
            game.WaitFor(MainMenu);
            player.Press("menu.play");
            game.WaitFor(Game.GameStateType.LevelSelect);
            for (var load = 0; load < RoomsPerReturn; load++)
            {
                game.Enter(rooms[(round * RoomsPerReturn + load) % rooms.Length]);
                Run(1);
                Host.Keyboard.Tap(Key.Escape);
                game.WaitFor(InGameMenu);
                player.Press(load < RoomsPerReturn - 1 ? "pause.records" : "pause.menu");
                game.WaitFor(load < RoomsPerReturn - 1 ? Game.GameStateType.LevelSelect : MainMenu);
            }

            player.Cancel();
            game.WaitFor(TitleScreen);
            Run(1);
            counts.Add(Count());
            output.WriteLine($"{(round + 1) * RoomsPerReturn} rooms: {counts[^1]}");
        }

        var (warm, last) = (counts[WarmUp - 1], counts[^1]);
        Assert.InRange(last.Bytes, 0, warm.Bytes + (2 << 20));
        Assert.InRange(last.Objects, 0, warm.Objects + warm.Objects / 50);
        Assert.InRange(last.Listeners, 0, warm.Listeners + warm.Listeners / 50);
        Assert.InRange(last.Subscriptions, 0, warm.Subscriptions);
    }

    private static Census Count()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(GC.GetTotalMemory(forceFullCollection: true), Scenes.AllRoots().Sum(CountObjects), EventListBase.CountListeners(), StaticSubscriptions());
    }

    private static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);

    /// <summary>The handlers on every static event of the game and its engine.</summary>
    private static int StaticSubscriptions() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name is { } name && (name.StartsWith("Gridlark", StringComparison.Ordinal) || name.StartsWith("Tamberlyn", StringComparison.Ordinal)))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    private sealed record Census(long Bytes, int Objects, int Listeners, int Subscriptions)
    {
        public override string ToString() => $"{Bytes / 1024} KiB, {Objects} objects, {Listeners} listeners, {Subscriptions} static subscriptions";
    }
}
