namespace Tamberlyn.Engine.Input;

/// <summary>A phone's vibrator. A call that the device refuses throws <see cref="NotSupportedException"/>.</summary>
public interface IVibrator
{
    /// <summary>One pulse with an amplitude from 1 to 255.</summary>
    void Pulse(int milliseconds, int amplitude);

    /// <summary>One pulse at the device's own strength.</summary>
    void Pulse(long milliseconds);

    void Cancel();
}
