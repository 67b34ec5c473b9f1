/*
 * Checks the order and timing of scene changes. The constructor registers scenes A and B with one
 * Probe each, sends scene events to the same _trace as the probes, and opens A. Load and Unload
 * only ask for a change, which a later Step carries out, so each test begins with A open and an
 * empty trace.
 */
using Tamberlyn.Engine.Tests.Objects;

namespace Tamberlyn.Engine.Tests.SceneLoading;

public class SceneLoadingTests : WorldTest
{
    private readonly List<string> _trace = [];

    public SceneLoadingTests()
    {
        Scenes.Register(
            new SceneDefinition("A", scene => scene.Add("a").Add(new Probe("a", _trace))),
            new SceneDefinition("B", scene => scene.Add("b").Add(new Probe("b", _trace))));
        Scenes.Loaded += scene => _trace.Add($"{scene} loaded");
        Scenes.Unloaded += scene => _trace.Add($"{scene} unloaded");
        Scenes.Load("A");
        Step();
        _trace.Clear();
    }

    [Fact]
    public void ASingleLoadDestroysTheOldSceneFirstAndSparesWhatPersists()
    {
        SceneObject passing = SceneObject.Spawn(new SceneObject());
        SceneObject kept = passing.AddChild("kept");
        // Keeping the child must also save it from the destruction of its parent, which goes with
        // the old scene.
        kept.KeepAcrossScenes();
        Scenes.Load("B");
        Step();
        // Only the first seven entries are compared, because the frame callbacks of b follow its
        // start.
        Assert.Equal(["a.disable", "a.destroy", "A unloaded", "b.create", "b.enable", "B loaded", "b.start"], _trace[..7]);
        Assert.False(passing.Exists());
        Assert.True(kept.ActiveInHierarchy);
        Assert.Equal("B", Scenes.Active.Name);
    }

    // The desktop draws no frame while a change is due, so a held load must not count, or a loading screen would never be drawn.
    [Fact]
    public void AHeldLoadWaitsWithoutHoldingUpOthersOrCountingAsDue()
    {
        SceneOperation load = Scenes.Load("B", SceneLoadMode.Additive);
        load.AllowActivation = false;
        // Asked for after the held load, yet it must go ahead, and it is what makes a change due
        // here.
        Scenes.Unload("A");
        Assert.True(Scenes.ChangeIsDue);
        Step(5);
        // A held load stops at 0.9 and leaves its scene closed until activation is allowed.
        Assert.Equal(0.9f, load.Progress);
        Assert.Empty(Scenes.Open);
        Assert.False(Scenes.ChangeIsDue);

        load.AllowActivation = true;
        Assert.True(Scenes.ChangeIsDue);
        Step();
        Assert.True(load.IsDone && Scenes.IsOpen("B"));
        Assert.False(Scenes.ChangeIsDue);
    }

    [Fact]
    public void ALoadThatFailsIsNotDueAgain()
    {
        Scenes.Register(new SceneDefinition("Broken", _ => throw new InvalidDataException("no room")));
        Scenes.Load("Broken");
        Step();
        ExpectLog("no room");
        // The failed load must be dropped, not left waiting as a change still to be made.
        Assert.False(Scenes.ChangeIsDue);
    }
}
