using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Makes a light flicker: each frame its intensity is the mean of the last few random samples.</summary>
public sealed class LightFlickerEffect : Component
{
    /// <summary>The light on the same object, unless given.</summary>
    public GlowLight? light;

    public float minIntensity;
    public float maxIntensity = 1;

    /// <summary>How many samples are averaged; more is calmer.</summary>
    public int smoothing = 5;

    public float minDelay;
    public float maxDelay = 1;
    public bool playOnStart = true;

    private readonly Queue<float> smoothQueue = new();
    private float lastSum;

    private int SampleCount => Math.Max(1, smoothing);

    public void StartFlicker()
    {
        Reset();
        smoothQueue.EnsureCapacity(SampleCount);
        light = light.IfExists() ?? Require<GlowLight>();
        StartRoutine(Flicker(light, Dice.Range(minDelay, maxDelay)));
    }

    public void StopFlicker()
    {
        Reset();
        StopAllRoutines();
    }

    public void Reset()
    {
        smoothQueue.Clear();
        lastSum = 0;
    }

    protected override void OnStart()
    {
        if (playOnStart)
            StartFlicker();
    }

    private IEnumerator<Wait> Flicker(GlowLight target, float delay)
    {
        yield return Wait.Seconds(delay);

        while (true)
        {
            while (smoothQueue.Count >= SampleCount)
                lastSum -= smoothQueue.Dequeue();

            var sample = Dice.Range(minIntensity, maxIntensity);
            smoothQueue.Enqueue(sample);
            lastSum += sample;
            target.Intensity = lastSum / smoothQueue.Count;
            yield return Wait.Frame;
        }
    }
}
