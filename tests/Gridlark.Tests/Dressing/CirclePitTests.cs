/*
 * Runs a circle pit of three candidate runners on a round spline, then checks the spacing, facing
 * and sorting of those that take part.
 */
using Gridlark.Dressing;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Tests.Dressing;

public sealed class CirclePitTests : WorldTest
{
    [Fact]
    public void RunnersSpreadOutAndFaceAndSortByTheSideTheyAreOn()
    {
        var root = new SceneObject("Pit");
        SceneObject.Spawn(root.Add(new CirclePitManager
        {
            _spline = root.Add(new SplinePath { spline = Spline.Ellipse(2, 2, startDegrees: 80) }),
            _circlePitters = [Runner(), Runner(), Runner()],
            _minCirclePitters = 2,
            _maxCirclePitters = 3,
        }));
        Step(10);

        // Ordered from lowest to highest; the checks below expect just two of the three runners,
        // the least that the manager is set to allow.
        var runners = root.GetAllInChildren<CirclePitter>().OrderBy(runner => runner.Transform.Position.Y).ToList();
        // The lower runner is nearer the viewer, so it sorts in front.
        Assert.Equal([1000, -1000], runners.Select(runner => runner._sortingGroup.SortingOrder));
        Assert.Equal([1f, -1f], runners.Select(runner => runner.Transform.LocalScale.X));
        // Two runners evenly spread on a circle of radius 2 are a diameter apart, 4.
        Assert.Equal(4, Vector3.Distance(runners[0].Transform.Position, runners[1].Transform.Position), 0.05f);

        CirclePitter Runner()
        {
            var runner = root.AddChild("Runner").With(new SplineFollower());
            return runner.Add(new CirclePitter { _animator = runner.Add<GraphPlayer>(), _sortingGroup = runner.Add<SortGroup>() });
        }
    }
}
