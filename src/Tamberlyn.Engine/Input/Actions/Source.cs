/*
 * Turns a binding into objects that read device controls as one vector and a pressed flag. Resolve
 * makes a ControlSource for each matching control, or one CompositeSource that merges the groups
 * for up, down, left and right. Both read their controls on construction; Value, IsPressed and
 * Control then stay a snapshot until Refresh runs again. PlayerAction resolves its sources when it
 * is enabled or rebound.
 */
namespace Tamberlyn.Engine.Input;

/// <summary>A binding resolved against the connected devices: one control, or the controls of one composite.</summary>
internal abstract class Source
{
    public Vector2 Value { get; protected set; }

    public bool IsPressed { get; protected set; }

    /// <summary>The control that last gave the source its value.</summary>
    public DeviceControl Control { get; protected set; } = null!;

    /// <summary>Set while a press that began before the action was enabled lasts.</summary>
    public bool IsStale { get; set; }

    public float Amount => Control.Kind == ControlKind.Position ? 0 : Value.Length();

    /// <summary>Equal for two sources that read the same single control, so that overlapping bindings count once.</summary>
    public object Identity => this is ControlSource ? Control : this;

    public static IEnumerable<Source> Resolve(Binding binding, IEnumerable<Device> devices)
    {
        if (binding is not CompositeBinding composite)
            return ControlsOf(binding.Paths).Select(control => new ControlSource(control));

        DeviceControl[][] directions = [.. composite.Directions.Select(paths => ControlsOf(paths).ToArray())];
        // A composite without any control on these devices yields no source, so the constructor's
        // First() has a control to start from.
        return directions.Any(controls => controls.Length > 0) ? [new CompositeSource(directions, composite.FourWay)] : [];

        IEnumerable<DeviceControl> ControlsOf(IEnumerable<ControlPath> paths) =>
            paths.SelectMany(path => devices.SelectMany(path.ControlsOn));
    }

    public abstract bool Uses(DeviceControl control);

    /// <summary>Reads the controls again.</summary>
    public abstract void Refresh();

    private sealed class ControlSource : Source
    {
        public ControlSource(DeviceControl control)
        {
            Control = control;
            Refresh();
        }

        public override bool Uses(DeviceControl control) => control == Control;

        public override void Refresh() => (Value, IsPressed) = (Control.Value, Control.IsPressed);
    }

    private sealed class CompositeSource : Source
    {
        // A stick held near a diagonal keeps its direction until another is clearly stronger.
        private const float StickLoyalty = 0.2f;

        /// <summary>
        /// Up, down, left, right: Refresh pairs each unit with the group at the same index, so a
        /// composite must list its directions in this order.
        /// </summary>
        private static readonly Vector2[] Units = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

        private readonly DeviceControl[][] _directions;
        private readonly bool _fourWay;

        public CompositeSource(DeviceControl[][] directions, bool fourWay)
        {
            _directions = directions;
            _fourWay = fourWay;
            Control = directions.SelectMany(controls => controls).First();
            Refresh();
        }

        public override bool Uses(DeviceControl control)
        {
            foreach (var controls in _directions)
            {
                if (Array.IndexOf(controls, control) >= 0)
                    return true;
            }

            return false;
        }

        public override void Refresh()
        {
            var sum = Vector2.Zero;
            var leadingDirection = Vector2.Zero;
            DeviceControl? leader = null;

            for (int i = 0; i < Units.Length; i++)
            {
                bool held = false;
                foreach (var control in _directions[i])
                {
                    // Two held controls of one direction add its unit once, so doubling up on "up"
                    // while holding "right" still gives an even diagonal.
                    held |= control.IsPressed;
                    if (control.IsPressed && (leader is null || Rank(control).CompareTo(Rank(leader)) > 0))
                        (leader, leadingDirection) = (control, Units[i]);
                }

                if (held)
                    sum += Units[i];
            }

            // Waits for the loop to end, because Rank compares against the previous Control and
            // IsPressed. With nothing held, the last control stays.
            Control = leader ?? Control;
            if (_fourWay)
                Value = leadingDirection;
            else
                Value = sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
            // Opposite directions sum to zero and count as not pressed, except in four-way mode,
            // where the leader wins.
            IsPressed = Value != Vector2.Zero;
        }

        /// <summary>
        /// The greater amount wins, then the later press. If the leading axis reads 0.7, it ranks
        /// as 0.9, so another at 0.8 cannot take over.
        /// </summary>
        private (float Strength, long Order) Rank(DeviceControl control)
        {
            bool leading = IsPressed && control == Control && control.Kind == ControlKind.Axis;
            return (control.Amount + (leading ? StickLoyalty : 0), control.PressOrder);
        }
    }
}
