/*
 * Checks effects that change a value over time: an alpha fade, a particle speed pulse, a
 * post-processing transition and a light flicker, along with a random sprite choice that can be
 * undone. The tests start an effect, run the clock and read the value on the component it drives,
 * often interrupting it halfway to see which request wins. Two cases ask what happens when an
 * effect cannot run, for want of time or of its target.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.NuvraEffects;
using Tamberlyn.NuvraTools.Variations;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void TheLaterFadeHasTheLastWord()
    {
        var (fader, view) = Fader(duration: 1);
        fader.FadeIn();
        Run(0.5f);
        Assert.Equal(0.5f, view.Values.GetFloat(PaintProperty.Alpha), 0.05f);

        // The fade out begins at half alpha; an earlier fade still running would pull the value
        // away from 0.
        fader.FadeOut();
        Run(1.1f);
        Assert.Equal(0, view.Values.GetFloat(PaintProperty.Alpha));
    }

    /// <summary>
    /// The first row fades while its object is inactive, the second with a duration of zero. The
    /// clock is stopped as well, so alpha 1 can only have been set outright.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void AFadeWithNoTimeToRunInEndsAtOnce(float duration, bool active)
    {
        var (fader, view) = Fader(duration);
        Clock.Scale = 0;
        fader.Owner.SetActive(active);
        fader.FadeIn();
        fader.Owner.SetActive(true);
        Step();

        Assert.Equal(1, view.Values.GetFloat(PaintProperty.Alpha));
    }

    [Fact]
    public void UndoRestoresAChosenSpriteAndSurvivesARecordFromBeforeAnyChoice()
    {
        var view = Spawn(new SpriteView());
        var generator = view.Owner.Add(new RandomSpriteGenerator { sprites = [Sprite.Square, Sprite.Dot, Sprite.Glow] });
        // Read before the first step, when no sprite has been chosen yet; handing this value back
        // later must leave the current sprite and index alone.
        var tooEarly = generator.LastRandomIndex;
        Step();

        generator.RandomiseSprite(1);
        generator.RandomiseSprite(tooEarly);

        Assert.Equal((Sprite.Dot, 1), (view.Sprite, generator.LastRandomIndex));
    }

    [Fact]
    public void ASpeedPulseGoesOutAndBackAndIgnoresRequestsMeanwhile()
    {
        var emitter = Spawn(new ParticleEmitter { SimulationSpeed = 0.5f });
        var pulse = Spawn(new ParticleSimulationSpeedLerp { particleSystem = emitter });
        Step();

        pulse.BeginAnimation();
        Run(1);
        // After 1 second the pulse is at its peak, up from 0.5 to 2.
        Assert.Equal(2, emitter.SimulationSpeed, 0.01f);

        // This request arrives at the turning point. Had it been honoured, the pulse would start
        // over and not be back at 0.5 after the next 1.1 seconds.
        pulse.BeginAnimation();
        Run(1.1f);
        Assert.Equal((0.5f, false), (emitter.SimulationSpeed, pulse.IsAnimating));
    }

    [Fact]
    public void ASpeedPulseWithoutParticlesSwitchesItselfOff()
    {
        var pulse = Spawn(new ParticleSimulationSpeedLerp());
        Step();

        ExpectLog("ParticleSystem is not assigned.");
        Assert.False(pulse.Enabled);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AHiddenVolumeIsSwitchedOffUnlessShownAgainInTime(bool showAgain, float expectedWeight)
    {
        var volume = Spawn(new PostVolume());
        var transition = Spawn(new PostProcessTransition { ppVolume = volume, transitionOnStart = true });
        // The hiding begun at the start is still under way here, so showing again has to reverse
        // it and also keep its end from switching the volume off.
        Run(0.5f);
        if (showAgain)
            transition.ShowPostProcessEffect();

        Run(1.1f);
        Assert.Equal((showAgain, expectedWeight), (volume.Enabled, volume.Weight));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AFlickerStaysInRangeUntilStopped(int smoothing)
    {
        var light = Spawn(new GlowLight { Intensity = 2 });
        var flicker = light.Owner.Add(new LightFlickerEffect { minIntensity = 2, maxIntensity = 3, smoothing = smoothing, maxDelay = 0 });
        HashSet<float> seen = [];
        for (var step = 0; step < 60; step++)
        {
            Step();
            seen.Add(light.Intensity);
        }

        // Stopping must hold the light where it is: after ten more steps its intensity is still
        // one of those seen, which a further random value would hardly match.
        flicker.StopFlicker();
        Step(10);

        Assert.True(seen.Count > 50 && seen.Contains(light.Intensity));
        Assert.All(seen, intensity => Assert.InRange(intensity, 2, 3));
    }

    private (MaterialPropertyBlock_AlphaFadeController, View) Fader(float duration)
    {
        var root = new SceneObject();
        var view = root.AddChild("Member").With(new MaterialPropertyBlock_Alpha()).Add<SpriteView>();
        // The controller sits on the root and drives the sprite on its child through that child's
        // alpha component, so the children are built before it is added.
        var fader = SceneObject.Spawn(root.Add(new MaterialPropertyBlock_AlphaFadeController { _duration = duration }));
        Step();
        return (fader, view);
    }
}
