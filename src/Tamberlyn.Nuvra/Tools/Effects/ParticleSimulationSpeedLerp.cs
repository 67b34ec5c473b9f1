/*
 * Sends the emitter's simulation speed to a target and back in two equal legs. OnStart stores the
 * speed to return to, BeginAnimation arms a pulse, and OnFrame moves it along. Both legs share
 * elapsedTime, and isReturning tells them apart. Without an emitter, OnStart logs an error and
 * disables the component.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Eases an emitter's simulation speed out to a target and back, taking <see cref="duration"/> each way.</summary>
public sealed class ParticleSimulationSpeedLerp : Component
{
    public ParticleEmitter? particleSystem;
    public float targetSimulationSpeed = 2;
    public float duration = 1;

    private float originalSimulationSpeed;
    private float elapsedTime;
    private bool isAnimating;
    private bool isReturning;

    public bool IsAnimating => isAnimating;

    /// <summary>Does nothing while a pulse is under way.</summary>
    public void BeginAnimation()
    {
        if (isAnimating)
            return;

        elapsedTime = 0;
        isAnimating = true;
        isReturning = false;
    }

    protected override void OnStart()
    {
        if (particleSystem.Exists())
        {
            originalSimulationSpeed = particleSystem.SimulationSpeed;
            return;
        }

        Log.Error("ParticleSystem is not assigned.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isAnimating || particleSystem is null)
            return;

        elapsedTime += Clock.Delta;
        // A duration of zero also gives 1 here, so the division never meets a zero divisor and
        // each leg takes one frame.
        var progress = elapsedTime >= duration ? 1 : elapsedTime / duration;
        var (from, to) = isReturning ? (targetSimulationSpeed, originalSimulationSpeed) : (originalSimulationSpeed, targetSimulationSpeed);
        particleSystem.SimulationSpeed = progress < 1 ? Maths.Lerp(from, to, Ease.InOutQuad.Evaluate(progress)) : to;
        if (progress < 1)
            return;

        elapsedTime = 0;
        // After the outward leg this stays true, so the next frame starts the way back; after the
        // return leg it turns false and BeginAnimation works again.
        isAnimating = !isReturning;
        isReturning = true;
    }
}
