/*
 * Checks the order in which components get their callbacks, along with event lists and
 * reparenting. Probes write name.callback to the shared _trace, and TakeTrace returns that text
 * and empties the list, so each comparison covers only what happened since the last one.
 */
namespace Tamberlyn.Engine.Tests.Objects;

public class LifecycleTests : WorldTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void ATreeSleepsUntilSpawnedAndThenRunsParentsFirst()
    {
        var root = new SceneObject().With(new Probe("a", _trace));
        root.AddChild("child").Add(new Probe("b", _trace));
        Step();
        Assert.Empty(_trace);

        SceneObject.Spawn(root);
        Assert.Equal("a.create a.enable b.create b.enable", TakeTrace());
        Step();
        Assert.Equal("a.start b.start a.fixed b.fixed a.frame b.frame a.late b.late", TakeTrace());

        root.Destroy();
        // Destroy takes effect in the next step, after the late callbacks, so until then the
        // object still exists.
        Assert.True(root.Exists());
        Step();
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", TakeTrace());
        Assert.Null(root.Children[0].Require<Probe>().IfExists());
    }

    [Theory]
    [InlineData(false, "a.create")]
    [InlineData(true, "a.create a.destroy")]
    public void AnObjectMayWithdrawItselfInCreation(bool destroy, string expected)
    {
        // The action runs inside the create callback of a. The object is then off or gone, so a is
        // never enabled, gets no disable before its destroy, and b is not even created.
        var probe = new Probe("a", _trace) { On = { ["create"] = destroy ? p => p.Owner.DestroyNow() : p => p.Owner.SetActive(false) } };
        SceneObject.Spawn(new SceneObject().With(probe).With(new Probe("b", _trace)));
        Step();
        Assert.Equal(expected, TakeTrace());
    }

    [Fact]
    public void SwitchingOffAndOnNeitherRestartsNorDoublesAComponent()
    {
        Probe probe = Spawn(new Probe("a", _trace));
        Step();
        TakeTrace();
        probe.Enabled = false;
        probe.Enabled = true;
        // A scale of zero stops the fixed step but not the frame callbacks. The missing start
        // shows that enabling again does not repeat it.
        Clock.Scale = 0f;
        Step();
        Assert.Equal("a.disable a.enable a.frame a.late", TakeTrace());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        Spawn(new Probe("a", _trace) { On = { ["frame"] = _ => throw new InvalidOperationException("broken") } });
        Spawn(new Probe("b", _trace));
        Step();
        Assert.EndsWith("a.frame b.frame a.late b.late", TakeTrace());
        ExpectLog("broken");
    }

    [Fact]
    public void AnEventListCallsASnapshotAndOutlivesAThrowingListener()
    {
        EventList<int> list = [];
        Action<int> second = value => _trace.Add($"second {value}");
        list.Add(() =>
        {
            // Both changes are made while Invoke is running, so neither counts for this call:
            // second is still called and the new listener is not.
            list.Remove(second);
            list.Add(() => _trace.Add("late"));
            throw new InvalidOperationException("broken");
        });
        list.Add(second);
        list.Invoke(7);
        Assert.Equal("second 7", TakeTrace());
        ExpectLog("broken");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        SceneObject parent = new SceneObject().At(1, 0).Scaled(2);
        parent.Transform.LocalAngle = 90;
        SceneObject child = parent.AddChild("child").At(1, 0);
        // The child's local (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by the parent's (1, 0), which gives (1, 2).
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), child.Transform.Position) < 1e-5f);

        // Without a parent, local and world pose are the same, so the local values must now hold
        // what the parent contributed.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), child.Transform.LocalPosition) < 1e-5f);
        Assert.Equal(90, child.Transform.LocalAngle, 0.01f);
        Assert.Equal(new Vector3(2), child.Transform.LocalScale);

        child.Transform.LocalAngles = new Vector3(20, -130, 45);
        // The angles must come back as they were set, with -130 not turned into 230.
        Assert.True(Vector3.Distance(new Vector3(20, -130, 45), child.Transform.Angles) < 0.01f);
    }

    private string TakeTrace()
    {
        string trace = string.Join(' ', _trace);
        _trace.Clear();
        return trace;
    }
}
