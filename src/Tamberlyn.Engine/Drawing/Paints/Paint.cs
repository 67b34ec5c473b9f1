namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A look shared by the views that use it, or the settings of a full-screen pass. Change a <see cref="Copy"/>, or the view's own
/// <see cref="View.Values"/>, to affect one view alone.
/// </summary>
public sealed class Paint(string name = "Sprite") : PaintValues
{
    /// <summary>How the name of a copy ends.</summary>
    public const string CopySuffix = "(Instance)";

    public string Name { get; } = name;

    /// <summary>Whether views add their light to what is behind them.</summary>
    public bool Additive { get; init; }

    /// <summary>For a full-screen pass: the name of its file in content/shaders, without ".frag".</summary>
    public string? Shader { get; init; }

    public bool IsCopy => Name.EndsWith(CopySuffix, StringComparison.Ordinal);

    public Colour Colour
    {
        get => GetColour(PaintProperty.Colour);
        set => Set(PaintProperty.Colour, value);
    }

    public Paint With(PaintProperty property, float value)
    {
        Set(property, value);
        return this;
    }

    public Paint With(PaintProperty property, Colour value)
    {
        Set(property, value);
        return this;
    }

    public Paint With(PaintProperty property, Texture value)
    {
        Set(property, value);
        return this;
    }

    public Paint Copy()
    {
        var copy = new Paint($"{Name} {CopySuffix}") { Additive = Additive, Shader = Shader };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
