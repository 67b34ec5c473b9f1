/*
 * Checks trigger areas that react to a tagged visitor, and particles that fly to a place on the
 * interface. Arm spawns a trigger around the origin and Visit drops a tagged circle into it,
 * stepping once so that the contact is noticed before the test goes on. Event handlers write into
 * one list, whose length and content show how often each event was raised.
 */
using Pooling;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.NuvraHitbox;
using Tamberlyn.NuvraTools.NuvraParticles;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class HitboxTests : WorldTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Visits come about 1.1 seconds apart. With a rest of 2 seconds the first counts, the second
    /// falls into the rest, and the third at about 2.2 counts again. The visitors are tagged
    /// Player, so Crowd matches none of them, and an empty tag matches nothing.
    /// </summary>
    [Theory]
    [InlineData("Player", 0, 3)]
    [InlineData("Player", 2, 2)] // the second visitor comes during the rest
    [InlineData("Crowd", 0, 0)]
    [InlineData("", 0, 0)]
    public void OnlyTheWantedTagCountsAndNotDuringTheRest(string tag, int rest, int expected)
    {
        Arm(new HitBoxEvent { tagToLookFor = tag, delayBeforeNextTrigger = rest, OnTriggerEnter = { () => _heard.Add("enter") } });

        for (int i = 0; i < 3; i++)
        {
            Visit();
            Run(1.1f);
        }

        Assert.Equal(expected, _heard.Count);
    }

    [Fact]
    public void DisablingWithAVisitorInsideCountsAsOneExit()
    {
        var box = Arm(new HitBoxEvent { tagToLookFor = "Player", triggerExit = true, OnTriggerExit = { () => _heard.Add("exit") } });
        var visitor = Visit();
        Assert.True(box.isColliding);

        // Disabling has to raise the exit itself; the visitor's departure afterwards must not
        // raise a second one.
        box.Enabled = false;
        visitor.At(9, 9);
        Step(2);

        Assert.Equal(["exit"], _heard);
        Assert.False(box.isColliding);
    }

    [Fact]
    public void APooledEffectPlaysAtItsOffset()
    {
        var effect = new SceneObject("Sparks").With(new ParticleEmitter())
            .Add(new PooledParticleEffectAutoReturn { returnObjectDelay = 5 });
        // The pool holds one object, the effect made above, so the test can inspect the very
        // instance that the hit box plays. Its return delay of 5 seconds keeps it out meanwhile.
        Spawn(new ObjPoolManager { pools = [new ScenePool("sparks", () => effect.Owner, null, size: 1)] });
        Arm(new HitBoxPooledParticle { tagToLookFor = "Player", particleID = "sparks", particleSpawnOffset = Vector3.UnitY });

        Visit();

        Assert.Equal(Vector3.UnitY, effect.Transform.Position);
        Assert.True(effect.ps.IsPlaying);
    }

    /// <summary>
    /// The first target stands still and is reached; the second gains 300 pixels a step, so its
    /// flight ends only by giving up.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(300, 4.7f)] // a target that runs away is given up on
    public void AFlightToTheInterfaceEnds(float targetPixelsAStep, float withinSeconds)
    {
        SceneObject.Spawn(new SceneObject("Camera").With(new ViewCamera()).With(new MainCamera()));
        var target = SceneObject.Spawn(new SceneObject("Counter")).At(100, 900).Transform;
        var coin = Spawn(new ParticleMoveToUI { animator = new GraphPlayer() });

        coin.Owner.At(0, 0, 10);
        coin.MoveToUI(target);
        Run(0.6f);
        Assert.True(coin.animator.GetBool("showVisual"));

        while (Clock.Time < withinSeconds)
        {
            // The target moves before each step, so the coin is always aiming at a new place.
            target.Position += Vector3.UnitX * targetPixelsAStep;
            Step();
        }

        Assert.False(coin.animator.GetBool("showVisual"));
    }

    private static T Arm<T>(T box)
        where T : NuvraHitbox =>
        SceneObject.Spawn(new SceneObject("Hit box").With(new RectShape { IsTrigger = true }).Add(box));

    private SceneObject Visit()
    {
        var visitor = SceneObject.Spawn(new SceneObject("Visitor") { Tag = "Player" }.With(new CircleShape()));
        Step();
        return visitor;
    }
}
