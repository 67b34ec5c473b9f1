namespace Tamberlyn.Engine.Input;

/// <summary>A direction control together with its four halves, which bindings can use as buttons.</summary>
internal sealed class Stick
{
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.925f;

    public Stick(string name, ControlKind halves, Func<string, ControlKind, DeviceControl> add)
    {
        Whole = add(name, ControlKind.Vector);
        Up = add($"{name}/up", halves);
        Down = add($"{name}/down", halves);
        Left = add($"{name}/left", halves);
        Right = add($"{name}/right", halves);
    }

    public DeviceControl Whole { get; }

    public DeviceControl Up { get; }

    public DeviceControl Down { get; }

    public DeviceControl Left { get; }

    public DeviceControl Right { get; }

    /// <summary>Takes a raw reading. Worn sticks neither centre nor reach their rim, so both ends of the range are trimmed.</summary>
    public void Tilt(Vector2 raw, ControlWriter writer)
    {
        float length = raw.Length();
        var value = length <= DeadZone ? Vector2.Zero : raw / length * Math.Min(1, (length - DeadZone) / (FullTilt - DeadZone));

        writer.Write(Whole, value);
        writer.Write(Up, Math.Max(0, value.Y));
        writer.Write(Down, Math.Max(0, -value.Y));
        writer.Write(Left, Math.Max(0, -value.X));
        writer.Write(Right, Math.Max(0, value.X));
    }

    /// <summary>Works the direction out from the halves, for a d-pad.</summary>
    public void FollowHalves(ControlWriter writer)
    {
        var value = new Vector2(Right.Amount - Left.Amount, Up.Amount - Down.Amount);
        writer.Write(Whole, value == Vector2.Zero ? value : Vector2.Normalize(value));
    }
}
