namespace Tamberlyn.Engine.Input;

/// <summary>A phone's rotation sensor. It has no controls to bind: the host writes the reading and the game polls it.</summary>
public sealed class Gyroscope() : Device("Gyroscope")
{
    /// <summary>The sensor costs battery, so it reads zero until it is switched on.</summary>
    public bool Enabled { get; set; }

    /// <summary>Radians a second about each axis, with the sensor's drift removed.</summary>
    public Vector3 RotationRate
    {
        get => Enabled ? field : Vector3.Zero;
        set;
    }

    internal override bool HasLayout(string layout) => layout == "Gyroscope";
}
