/*
 * Checks the beat clock by itself and the components that kick in time with it. The constructor
 * subscribes to the static beat event, then spawns a clock and a dancer that can ask for a beat
 * out of turn. Tests compare the frames recorded in _beats, so they depend on the clock's default
 * interval of 45 frames unless they set another.
 */
using Gridlark.Beat;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Tests.Beat;

public sealed class BeatTests : WorldTest
{
    private static readonly Colour Pink = Colour.Hex("#ff3d9a");

    private readonly List<int> _beats = [];
    private readonly BeatManager _clock;
    private readonly BounceOnBeat _dancer;

    public BeatTests()
    {
        // Subscribed before the clock is spawned, so that its first beat is recorded too.
        BeatManager.OnBeat += (_, _) => _beats.Add(Clock.Frame);
        _clock = Spawn(new BeatManager { _randomColours = [Pink], _fadeDuration = 0.3f });
        _dancer = Spawn(new BounceOnBeat());
    }

    [Theory]
    [InlineData(12, new[] { 0, 45, 90 })] // inside the lock-out, so refused
    [InlineData(30, new[] { 0, 30, 75 })] // accepted, and the beat that was due is refused in its turn
    public void ADancersPulseTakesOverUnlessItComesTooSoon(int pulseAt, int[] expected)
    {
        // The extra step takes in the first beat, which makes pulseAt a count of frames after it.
        // With 30, the beat due at 45 comes only 15 frames after the pulse and is refused, and the
        // next falls at 75.
        Step(1 + pulseAt);
        _dancer.TriggerLightPulse();
        Step(100 - pulseAt);

        Assert.Equal(expected, _beats.Select(frame => frame - _beats[0]));
    }

    [Fact]
    public void AClockSwitchedOffDuringItsLockoutBeatsAgain()
    {
        Step(5);
        _clock.Owner.SetActive(false);
        Run(2);
        Assert.Single(_beats);

        _clock.Owner.SetActive(true);
        Run(1);
        // A 45-frame interval leaves room for two more beats in these 60 frames.
        Assert.Equal(3, _beats.Count);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(16)]
    [InlineData(25)]
    public void TheClockFindsTheMusicAgainAfterAPause(int pausedSteps)
    {
        // The clock's own 0.6 s is 36 frames and the music's 0.5 s is 30, so a steady gap of 30
        // shows that the music is leading.
        _clock._beatInterval = 0.6f;
        Spawn(new MusicPulse { dancer = _dancer, beatSeconds = 0.5f });
        Run(2.1f);
        Clock.Scale = 0;
        Step(pausedSteps);
        Clock.Scale = 1;
        Run(5);

        Assert.All(_beats[^4..], frame => Assert.Equal(0, frame % 30));
        Assert.Equal(90, _beats[^1] - _beats[^4]);
        // Finding the music again must not squeeze two beats close together.
        Assert.All(_beats.Zip(_beats.Skip(1)), pair => Assert.True(pair.Second - pair.First > 20));
    }

    [Fact]
    public void ListenersKickTogetherAndComeAllTheWayBack()
    {
        var shared = new Paint();
        var lamp = Spawn(new SpriteView { Paint = shared });
        var shot = Spawn(new CameraShot());
        var pump = Spawn(new ScaleOnBeat { _onBeatScale = new Vector3(2) }).Transform;
        var nod = Spawn(new RotateOnBeat { _maxRotation = 10 }).Transform;
        Spawn(new DanceFloorLight { _spr = lamp });
        Spawn(new CameraBeat { _vCam = shot, _defaultFOV = 40, _beatFOV = 30 });

        Step(10);
        // The 0.3 s fade is 18 steps, and nine have passed since the beat, so half is left: scale
        // 1.5, a turn of 5 degrees, a field of view of 35 and an alpha of 0.5.
        AssertKick(0.5f);
        Step(20);
        AssertKick(0);
        // The lamp was given this paint but must colour one of its own, or everything sharing the
        // paint would flash.
        Assert.False(shared.Has(PaintProperty.BaseColour));

        void AssertKick(float fade)
        {
            Assert.Equal(1 + fade, pump.LocalScale.X, 0.001f);
            // The nod may go either way, and DeltaAngle reads 355 degrees as -5, so only the size
            // of the turn is compared.
            Assert.Equal(10 * fade, MathF.Abs(Maths.DeltaAngle(0, nod.LocalAngle)), 0.01f);
            Assert.Equal(40 - 10 * fade, shot.Lens.FieldOfView, 0.01f);
            Assert.Equal(fade, lamp.Paint!.GetColour(PaintProperty.BaseColour).A, 0.001f);
        }
    }

    [Fact]
    public void APulsatorWithoutAShapeSaysSoAndStops()
    {
        Assert.False(Spawn(new SplineNodePulsator()).Enabled);
        ExpectLog("no sprite-shape controller");
    }
}
