/*
 * Checks small scene behaviours: a colour cycle, a follower that joins its target, and a routine
 * that moves a value over time. Each test spawns the component with its fields already set and
 * steps the world until the result shows. Two of them guard against work that might never finish
 * or never quite arrive, so they check the end state as well as the way there.
 */
using Gridlark.Behaviours;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Tests.Behaviours;

public class SceneBehaviourTests : WorldTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AColourCycleVisitsItsWholePalette(int colours)
    {
        // Each colour has its own red, 0, 0.25 and 0.5 for three, so no two can be taken for each
        // other.
        Colour[] palette = [.. Enumerable.Range(0, colours).Select(i => new Colour(i / 4f, 0f, 1f))];
        SpriteView sprite = Spawn(new SpriteView());
        Spawn(new ColourLerp
        {
            _sprRends = [sprite],
            _randColours = new() { colorValues = palette },
            _colourLerpDuration = 0.1f,
            _assignRandomColourOnStart = true,
            _triggerLerpingOnStart = true,
        });

        Step(2);
        // Fails if a colour is never reached. With a palette of one, the cycle must still settle
        // on that colour.
        foreach (Colour colour in palette)
            StepUntil(() => sprite.Colour == colour);
    }

    [Fact]
    public void AOneColourPaletteGivesItsOnlyColourRatherThanSearchingForAnother()
    {
        var only = new Colour(0.5f, 0f, 1f);
        ColourLerp lerp = Spawn(new ColourLerp
        {
            _sprRends = [Spawn(new SpriteView())],
            _randColours = new() { colorValues = [only] },
            _assignRandomColourOnStart = true,
        });
        Step();

        // Searched for ever, the draw would never come back: give it a while on its own thread.
        var drawn = default(Colour);
        var draw = Task.Run(() => drawn = lerp.GetDifferentRandomColour(), TestContext.Current.CancellationToken);
        // The time limit turns an endless draw into a failed assertion instead of a test run that
        // hangs.
        Assert.True(SpinWait.SpinUntil(() => draw.IsCompleted, TimeSpan.FromSeconds(10)), "the draw never ends");
        Assert.Equal(only, drawn);
    }

    [Theory]
    [InlineData(MoveToTarget.MoveType.MoveTowards)]
    [InlineData(MoveToTarget.MoveType.SmoothDamp)]
    [InlineData(MoveToTarget.MoveType.Slerp)]
    public void AFollowerJoinsItsTargetAndSaysSoOnce(MoveToTarget.MoveType type)
    {
        SceneObject target = SceneObject.Spawn(new SceneObject().At(3, 1));
        MoveToTarget mover = Spawn(new MoveToTarget
        {
            _moveType = type,
            _moveTowardsSpeed = 4f,
            _smoothDampSpeed = 0.1f,
            _slerpSpeed = 8f,
            _targetTransform = target.Transform,
            _targetReachedThreshold = 0.05f,
            _parentToTargetTransformWhenReached = true,
        });
        // From (0, 2) to (3, 1) is about 3.16 units, so at 4 units a second MoveTowards needs
        // about 0.8 s of the 3 s allowed. The rest of the time would expose a second announcement.
        mover.Owner.At(0, 2);
        int arrivals = 0;
        mover.OnTargetReached += () => arrivals++;

        Run(3f);
        Assert.Equal(1, arrivals);
        Assert.Same(target, mover.Owner.Parent);
        // This is much tighter than the 0.05 threshold: the follower must end on its target, not
        // merely within reach of it.
        Assert.True(mover.Transform.LocalPosition.Length() < 1e-3f);
    }

    [Fact]
    public void ALerpEndsEvenIfItsCurveFallsShort()
    {
        float value = 0f;
        // The curve stays at 0.5, so the value is 4 all the way through, and only a final step
        // that sets the end value can bring it to 8. The RotateSprite is there just to run the
        // routine.
        Routine lerp = Spawn(new RotateSprite()).StartRoutine(UsefulFuncs.LerpRoutine(v => value = v, 0f, 8f, 0.5f, Curve.Constant(0.5f), true));
        Run(0.25f);
        Assert.Equal(4f, value);
        StepUntil(() => !lerp.IsRunning, 1f);
        Assert.Equal(8f, value);
    }
}
