/*
 * Keeps named numbers, colours and textures in one list, searched from the front by name. The
 * setters all end in the one that takes a PaintValue, which overwrites an entry of the same name,
 * so no name is held twice. The getters go through IndexOf and don't check which kind of value was
 * stored: a colour read as a float gives its first number.
 */
using System.Runtime.InteropServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>A handful of named numbers, colours and textures.</summary>
public class PaintValues
{
    private readonly List<PaintValue> _values = [];

    /// <summary>
    /// A view of the list's own storage, so don't hold it across a Set, Clear or CopyFrom.
    /// </summary>
    public ReadOnlySpan<PaintValue> All => CollectionsMarshal.AsSpan(_values);

    public bool Has(PaintProperty property) => IndexOf(property) >= 0;

    public float GetFloat(PaintProperty property, float fallback = 0) =>
        IndexOf(property) is >= 0 and var index ? _values[index].Numbers.X : fallback;

    /// <summary>The colour, or white when it was never set.</summary>
    public Colour GetColour(PaintProperty property) => GetColour(property, Colour.White);

    public Colour GetColour(PaintProperty property, Colour fallback) =>
        IndexOf(property) is >= 0 and var index ? Colour.FromVector(_values[index].Numbers) : fallback;

    public Texture? GetTexture(PaintProperty property) => IndexOf(property) is >= 0 and var index ? _values[index].Texture : null;

    public void Set(PaintProperty property, float value) => Set(new PaintValue(property, new Vector4(value, 0, 0, 0)));

    public void Set(PaintProperty property, Colour value) => Set(new PaintValue(property, value.ToVector()));

    /// <summary>
    /// A null texture is stored like any other, so Has is true afterwards.
    /// </summary>
    public void Set(PaintProperty property, Texture? value) => Set(new PaintValue(property, Vector4.Zero, value));

    public void Set(PaintValue value)
    {
        var index = IndexOf(value.Property);
        if (index < 0)
            _values.Add(value);
        else
            _values[index] = value;
    }

    public void Clear() => _values.Clear();

    /// <summary>Replaces these values with another set's.</summary>
    public void CopyFrom(PaintValues other)
    {
        // Without this, the Clear below would empty the very values about to be read.
        if (other == this)
            return;

        _values.Clear();
        _values.AddRange(other.All);
    }

    private int IndexOf(PaintProperty property)
    {
        for (var index = 0; index < _values.Count; index++)
        {
            if (_values[index].Property.Name == property.Name)
                return index;
        }

        return -1;
    }
}
