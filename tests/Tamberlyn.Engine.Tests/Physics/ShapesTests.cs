/*
 * Tests casts, overlaps and triggers against shapes put into a world. Place spawns a shape and
 * moves its object, and RayAt aims from z = -10 along positive z, so a hit at depth z has the
 * distance z + 10. Recorder writes down the trigger callbacks that its object receives.
 */
using Tamberlyn.Engine.Physics;

namespace Tamberlyn.Engine.Tests.Physics;

public sealed class ShapesTests : WorldTest
{
    /// <summary>
    /// The front of the box is at z = -0.5, hence 9.5, or 9.3 with a radius of 0.2. At x = 0.62 the
    /// centre passes 0.12 beside the edge, so contact comes sqrt(0.04 - 0.0144) = 0.16 before the
    /// front, at 9.34. At 0.68 on both axes the corner is about 0.25 away, more than the radius.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 9.5f)]
    [InlineData(0.6f, 0f, 0f, null)]
    [InlineData(0f, 0f, 0.2f, 9.3f)]
    [InlineData(0.62f, 0f, 0.2f, 9.34f)] // catches the edge
    [InlineData(0.68f, 0.68f, 0.2f, null)] // inside the swollen box, but clear of the real corner
    public void ACastStopsWhereItFirstTouches(float x, float y, float radius, float? expected)
    {
        Spawn(new BoxShape());

        var hit = Shapes.Cast(RayAt(x, y), LayerSet.All, radius: radius);

        Assert.Equal(expected, hit is null ? null : MathF.Round(hit.Value.Distance, 2));
    }

    [Fact]
    public void HitsComeNearestFirstAndRespectLayersRangeAndSwitches()
    {
        // The far shape is placed first, so the order of hits must come from distance. The box at
        // z = 50 is out of range, and the flat circle is reported by the 2D cast only.
        Shape far = Place(new SphereShape(), z: 5);
        Shape near = Place(new BoxShape(), z: -5);
        Place(new BoxShape(), z: 50);
        Place(new BoxShape { Enabled = false });
        Place(new BoxShape()).Owner.Layer = Layers.IgnoreCasts;
        var flat = Place(new CircleShape());

        Assert.Equal([near, far], Shapes.CastAll(RayAt(0, 0), LayerSet.Castable, distance: 30).Select(hit => hit.Shape));
        Assert.Equal(new Hit(flat, Vector3.Zero, 10), Assert.Single(Shapes.CastAll2D(RayAt(0, 0), LayerSet.All)));
    }

    [Fact]
    public void ShapesTurnAndScaleWithTheirObjects()
    {
        var plank = Place(new RectShape { Size = new Vector2(2, 0.1f) }, z: 3);
        // The plank becomes 4 by 0.2 and lies along the rising diagonal, reaching about (1.41,
        // 1.41). Its depth of 3 does not matter to the 2D overlaps.
        plank.Owner.Scaled(2).Transform.LocalAngle = 45;
        var found = new Shape2D[1];

        Assert.Equal(1, Shapes.OverlapCircle(new Vector2(1.3f, 1.3f), 0.1f, found, LayerSet.All));
        Assert.Equal(0, Shapes.OverlapCircle(new Vector2(1.3f, -1.3f), 0.1f, found, LayerSet.All));
        Assert.True(plank.Overlaps(Place(new RectShape(), 1.2f, 1.2f)));
        Assert.False(plank.Overlaps(Place(new RectShape(), 1.2f, -1.2f)));
        // Bounds is a box along the axes, so it contains this corner although the plank itself
        // does not touch it.
        Assert.True(plank.Bounds.Contains(new Vector3(1.3f, -1.3f, 3)));
    }

    [Fact]
    public void ATriggerTellsBothSidesUntilTheOtherShapeIsGone()
    {
        var trigger = Place(new BoxShape { IsTrigger = true }).Owner.Add<Recorder>();
        var visitor = Place(new SphereShape { IsTrigger = true }, x: 5).Owner.Add<Recorder>();
        Step();

        visitor.Owner.At(0.9f, 0);
        Step(2);
        Assert.Equal(["begin", "stay"], visitor.Heard);

        // The visitor is destroyed where it stands, so the end comes from its disappearance and
        // not from a move.
        visitor.Owner.DestroyNow();
        Step(2);
        Assert.Equal(["begin", "stay", "end"], trigger.Heard);
    }

    private static Ray RayAt(float x, float y) => new(new Vector3(x, y, -10), Vector3.UnitZ);

    private static T Place<T>(T shape, float x = 0, float y = 0, float z = 0)
        where T : Shape
    {
        Spawn(shape).Owner.At(x, y, z);
        return shape;
    }

    private sealed class Recorder : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnOverlapBegin(Shape other) => Heard.Add("begin");

        public void OnOverlapStay(Shape other) => Heard.Add("stay");

        public void OnOverlapEnd(Shape other) => Heard.Add("end");
    }
}
