using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>Mixes any number of playing clips into one vibration: the strongest intensity, with the weighted mean sharpness.</summary>
public sealed class NuvraHaptics : Singleton<NuvraHaptics>
{
    private const float MotorSmoothHz = 45;

    /// <summary>The player's vibration setting.</summary>
    public static bool CanVibrate = true;

    /// <summary>The rate that patterns are authored for. The mixer itself samples once a frame.</summary>
    public int sampleHz = 120;

    private readonly List<HapticsInstance> _instances = [];
    private IHapticsOutput? _output;
    private bool _applicationPaused;

    private bool IsSilenced => !CanVibrate || _applicationPaused;

    public void Play(HapticsClip? clip)
    {
        if (clip is not null && !IsSilenced)
            _instances.Add(new HapticsInstance(clip));
    }

    public void StopHaptics()
    {
        _instances.Clear();
        _output?.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _output = App.Platform == Platform.Android ? new AndroidHapticsOutput() : new GamepadHapticsOutput(MotorSmoothHz);

        // The first pattern read sets up the reader for its types, which costs more than a frame: better here than at the first bump,
        // and on a worker, since nothing waits for it.
        _ = Task.Run(static () => Ahap.ParseEntries(Ahap.Empty));
    }

    protected override void OnFrame()
    {
        if (IsSilenced)
            StopHaptics();
        else if (Mix() is { Intensity: > 0 } mix)
            _output?.Set(mix.Intensity, mix.Sharpness);
        else
            _output?.Stop();
    }

    protected override void OnDisable() => StopHaptics();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        _applicationPaused = !hasFocus;
        if (_applicationPaused)
            StopHaptics();
    }

    private (float Intensity, float Sharpness) Mix()
    {
        float strongest = 0;
        float total = 0;
        float weightedSharpness = 0;

        for (int i = _instances.Count - 1; i >= 0; i--)
        {
            var instance = _instances[i];
            instance.Advance(Clock.UnscaledDelta);
            if (instance.finished)
            {
                _instances.RemoveAt(i);
                continue;
            }

            instance.Sample(out float intensity, out float sharpness);
            strongest = Math.Max(strongest, intensity);
            total += intensity;
            weightedSharpness += intensity * sharpness;
        }

        return (strongest, total > 0 ? weightedSharpness / total : HapticsInstance.NeutralSharpness);
    }
}
