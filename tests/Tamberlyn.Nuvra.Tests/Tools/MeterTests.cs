/*
 * Checks meters from the points that go in to the bars, needle and text that come out. The
 * constructor wires a canvas display to a summing meter and registers it with a MeterControl,
 * through which sources name their meter by type. Tests then add points, an influence or a timer,
 * step the clock and read the level or the fills. The display is built first because the meter is
 * given it on creation.
 */
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.NuvraMeter;
using Tamberlyn.NuvraTools.NuvraPlayer;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class MeterTests : CanvasTest
{
    private readonly MeterUICanvas _display;
    private readonly SummingMeter _meter;

    public MeterTests()
    {
        _display = Spawn(new MeterUICanvas
        {
            panel = Show(new ElementProperties()).Owner.Add(new NuvraUIPanel { startActiveState = false }),
            fillImageTop = Show(new ImageView()),
            fillImageBottom = Show(new ImageView()),
            indicator = Screen.AddChild("Needle").Transform,
            calculationValue = Show(new TextLabel { Text = "as it was" }),
        });
        _meter = Spawn(new SummingMeter { meterUI = _display, meterType = MeterType.Meter3 });
        Spawn(new MeterControl { meters = [_meter] });
        // The tests measure from a settled meter, so whatever happens at the start is given 8
        // seconds to pass.
        Run(8);
    }

    /// <summary>
    /// Rounded to one decimal, since a fill only comes close to its goal.
    /// </summary>
    private (double Top, double Bottom) Fills =>
        (Math.Round(_display.fillImageTop.FillAmount, 1), Math.Round(_display.fillImageBottom.FillAmount, 1));

    /// <summary>
    /// The level starts at 1 and stays between 1 and 10. Adding 50 therefore shows the 9 points
    /// really gained, a change of 0.03 is too small to touch the text, and a loss at the bottom
    /// changes nothing and clears it.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "+3.00")]
    [InlineData(50, 10, "+9.00")]
    [InlineData(0.03f, 1.03f, "as it was")]
    [InlineData(-4, 1, "")]
    public void PointsStopAtTheEndsAndShowAsSignedText(float points, float level, string text)
    {
        var source = Spawn(new PointUpdateMeter { meterType = MeterType.Meter3, pointIncrease = points, pointDecrease = points });

        if (points > 0)
            source.Increase();
        else
            source.Decrease();

        Step();
        Assert.Equal((level, text), (_meter.currentLevel, _display.calculationValue!.Text));
    }

    [Fact]
    public void OneLayerLagsBehindAChangeAndTheMeterShowsForAWhile()
    {
        _meter.skipFrames = 1;
        _meter.IncreasePoints(9);
        Run(1.5f);
        // On a rise the bottom layer leads and the top one follows. On a fall it is the other way
        // round: losing 4.5 leaves level 5.5, and (5.5 - 1) / 9 is the half that the top shows
        // first.
        Assert.Equal((0, 1), Fills);
        Assert.Equal(-160, _display.indicator!.LocalPosition.X, 1f);
        Run(2);
        Assert.Equal((1, 1), Fills);

        _meter.DecreasePoints(-4.5f);
        Run(1.5f);
        Assert.Equal((0.5, 1), Fills);
        Assert.True(_display.panel.ShowPanel);
        Run(2.6f);
        Assert.Equal((0.5, 0.5), Fills);
        Assert.False(_display.panel.ShowPanel);
    }

    [Fact]
    public void ADialTurnsTheShortWay()
    {
        (_meter.isPieChart, _display.indicatorMaxPosition, _display.indicatorSmoothTimeMultiplier) = (true, 350, 40);
        _meter.IncreasePoints(9);

        Run(0.1f);
        // The full mark is at 350 degrees, only 10 backwards from 0, so the needle must be turning
        // through small negative angles.
        Assert.InRange(Maths.DeltaAngle(0, _display.indicator!.LocalAngle), -10, -1);
    }

    [Fact]
    public void ThePlayersDistanceFeedsTheMeterUntilTheInfluenceIsDestroyed()
    {
        var player = Spawn(new MainPlayer()).Owner.At(9, 0);
        var entries = 0;
        var speaker = Spawn(new MeterDistanceBehaviour { meterType = MeterType.Meter3, influenceRange = 5, influenceAmount = 8 });
        speaker.onBehaviourActivated.Add(() => entries++);
        // Searching twice must not register the speaker twice: it adds 4 to the base level of 1,
        // and counted double it would give 9 instead of 5.
        _meter.FindInfluences();
        _meter.FindInfluences();

        player.At(3, 0);
        Step(3);
        Assert.Equal((5, 1), (_meter.currentLevel, entries));

        // The meter must let go of a destroyed influence and fall back to its base level.
        speaker.Owner.DestroyNow();
        Step();
        Assert.Equal(1, _meter.currentLevel);
    }

    [Fact]
    public void TheReactionSoundWaitsBetweenPlays()
    {
        var sound = Spawn(new CountedSound());
        (_meter.reactionSFX, _meter.timeToWaitForSFX, _meter.normalValueReactionCondition) = (sound, 1, -0.1f);
        // The timer works every 0.2 seconds, far more often than the 1 second wait allows, so it
        // is the wait that limits the sound to two plays.
        Spawn(new PointMeterTimer { meterType = MeterType.Meter3, timer = 0.2f, influenceValue = 0.5f });

        Run(2);

        Assert.Equal(2, sound.Plays);
    }

    /// <summary>
    /// The bar starts at the opposite end from endLevel: 0 when filling, 1 when reversed.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATimerCompletesOnceAfterItsDuration(bool reverse, float endLevel)
    {
        var bar = Spawn(new MeterUISprite { fill = Screen.AddChild("Fill").Transform, preFill = Screen.AddChild("Lag").Transform });
        var timer = Spawn(new BasicFillTimer { meterUI = bar, minLevel = 0, maxLevel = 1, baseLevel = 0, reverseDirection = reverse });
        var completions = 0;
        timer.onTimerComplete += () => completions++;

        timer.StartTimer(2);
        Assert.Equal(1 - endLevel, bar.fill.LocalScale.X);
        // Just short of the 2 seconds nothing may have been reported; a second later there must be
        // exactly one report, with no repeat.
        Run(1.9f);
        Assert.Equal(0, completions);
        Run(1);
        Assert.Equal((1, endLevel), (completions, timer.currentLevel));
    }

    private sealed class SummingMeter : MeterBase
    {
        public override float GetExternalInfluence() => meterInfluences.Sum(influence => influence.influenceValue);
    }

    private sealed class CountedSound : NuvraAudioBehaviour
    {
        public int Plays { get; private set; }

        public override AudioType audioType => AudioType.SFX;

        public override void PlayAudioClip(string? clipId) => Plays++;

        /// <summary>
        /// Plays are counted before any request is made, so a call that gets this far fails the
        /// test.
        /// </summary>
        protected override void SendRequest() => throw new NotSupportedException();
    }
}
