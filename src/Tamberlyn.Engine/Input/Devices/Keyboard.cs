/*
 * Builds one button per key, named as bindings spell it, and marks the keys that submit or cancel.
 */
namespace Tamberlyn.Engine.Input;

/// <summary>A keyboard: one button for each <see cref="Key"/>.</summary>
public sealed class Keyboard : Device
{
    public Keyboard()
        : base("Keyboard")
    {
        // Names come in the order of their values, which lets the indexer use a key's number as
        // its position.
        foreach (string key in Enum.GetNames<Key>())
            Add(char.ToLowerInvariant(key[0]) + key[1..], ControlKind.Button);
    }

    public DeviceControl this[Key key] => Controls[(int)key];

    internal override bool HasLayout(string layout) => layout == "Keyboard";

    internal override string? UsageOf(DeviceControl control)
    {
        if (control == this[Key.Enter] || control == this[Key.NumpadEnter])
            return "Submit";
        return control == this[Key.Escape] ? "Cancel" : null;
    }
}
