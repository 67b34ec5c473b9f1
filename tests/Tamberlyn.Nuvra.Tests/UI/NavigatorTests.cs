/*
 * Checks the up, down, left and right links that ExplicitUiNavigator writes between the controls
 * of a list, and a SelectionIndicator that follows the focus. A test builds its list with List,
 * puts it on Screen and reads the wiring back through Links as one group of four letters per
 * control. Changes made to a list already on screen need a Step before the links are read again.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;
using static Tamberlyn.NuvraUI.ExplicitUiNavigator;

namespace Tamberlyn.Nuvra.Tests.UI;

public sealed class NavigatorTests : CanvasTest
{
    // For each item: where up, down, left and right lead.
    [Theory]
    [InlineData(LayoutMode.LinearVertical, false, "-b-- ac-- b---")]
    [InlineData(LayoutMode.LinearVertical, true, "cb-- ac-- ba--")]
    [InlineData(LayoutMode.LinearHorizontal, false, "---b --a-")]
    [InlineData(LayoutMode.LinearVertical, true, "----")]
    [InlineData(LayoutMode.Grid, false, "-c-b -da- ae-d b-c- c--e")]
    [InlineData(LayoutMode.Grid, true, "ecbb -daa aedd b-cc caee")]
    public void ItemsAreLinkedToTheirNeighbours(LayoutMode mode, bool wrap, string expected)
    {
        // The number of groups in the expected text sets the number of items: "---b --a-" has two,
        // so the list gets the names "ab".
        var list = List(new ExplicitUiNavigator { mode = mode, wrap = wrap }, "abcde"[..expected.Split(' ').Length]);

        // No step runs before the links are read, so the wiring must be done as the list joins the
        // screen.
        Assert.Equal(expected, Links(Screen.AddChild(list)));
    }

    [Fact]
    public void TheListIsRewiredAsItemsComeAndGoAndWiringStopsAtOneThatRefuses()
    {
        var list = Screen.AddChild(List(new ExplicitUiNavigator(), "abc"));
        Step();

        list.Find("b")!.SetActive(false);
        Step();
        Assert.Equal("-c-- a---", Links(list));

        list.Find("c")!.SiblingIndex = 0;
        Step();
        Assert.Equal("-a-- c---", Links(list));

        // The order is now c, a, b. Wiring reaches c and stops at a, so b keeps "ac--" from the
        // very first pass; had it gone on, b would read "a---".
        list.Find("a")!.Require<NuvraUIButton>()._allowNavModification = false;
        list.Find("b")!.SetActive(true);
        Step();
        Assert.Equal("-a-- c--- ac--", Links(list));
    }

    [Fact]
    public void EveryItemOfANestedRowLeavesToTheOuterNeighbours()
    {
        var inner = new ExplicitUiNavigator { mode = LayoutMode.LinearHorizontal };
        var outer = List(new ExplicitUiNavigator(), "ab");
        outer.AddChild(List(inner, "xy")).SiblingIndex = 1;
        // The outer list enters the row through this control: a leads down to x and b leads up to
        // x, while x and y both lead out to a and b.
        inner.selectable = inner.Owner.Find("x")!.Get<Control>();
        Screen.AddChild(outer);
        Step();

        Assert.Equal("-x-- ab-y abx- x---", Links(outer));
    }

    [Fact]
    public void TheIndicatorFollowsTheSelectionWithinItsListOnly()
    {
        var list = Screen.AddChild(List(new ExplicitUiNavigator(), "ab"));
        var graph = Show(new GraphPlayer(), parent: list);
        var indicator = graph.Owner.Add(new SelectionIndicator { _animator = graph, listedOptionsParent = list.Transform });

        Focus.Select(list.Find("a"));
        Step(2);
        Focus.Select(list.Find("b"));
        Step();
        Assert.Equal(new Vector3(-100, -60, 0), indicator.Transform.LocalPosition);
        Assert.True(graph.GetBool("indicatorActive") && graph.GetBool("show"));

        // This button is no child of the list, so selecting it must switch the indicator off.
        Show(new PushButton()).Select();
        Step();
        Assert.False(graph.GetBool("indicatorActive"));
    }

    private static SceneObject List(ExplicitUiNavigator navigator, string names)
    {
        var list = Box("List").With(navigator);
        foreach (var (index, name) in names.Index())
            list.AddChild(Box($"{name}", 0, -100 * index).With(new PushButton()).With(new NuvraUIButton()));

        return list;
    }

    /// <summary>
    /// Names must be one letter long to keep each group four wide. Nested rows are included, in
    /// hierarchy order, and inactive items are left out.
    /// </summary>
    private static string Links(SceneObject list) => string.Join(' ', list.GetAllInChildren<Control>().Select(control =>
        string.Concat(new[] { MoveDirection.Up, MoveDirection.Down, MoveDirection.Left, MoveDirection.Right }
            .Select(direction => control.Navigation.Link(direction)?.Owner.Name ?? "-"))));
}
