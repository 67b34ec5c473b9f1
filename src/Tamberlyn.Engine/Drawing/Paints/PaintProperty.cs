namespace Tamberlyn.Engine.Drawing;

/// <summary>The name of a value on a paint or a view. Sprites understand the ones listed here; a shader takes any it declares.</summary>
public readonly record struct PaintProperty(string Name)
{
    /// <summary>Multiplies the view's colour.</summary>
    public static PaintProperty Colour => new("_Color");

    /// <summary>Multiplies the view's colour too, so that a light can pulse on top of its tint.</summary>
    public static PaintProperty BaseColour => new("_BaseColor");

    /// <summary>Multiplies the view's opacity.</summary>
    public static PaintProperty Alpha => new("_Alpha");

    /// <summary>See <see cref="DrawStyle.Flash"/>.</summary>
    public static PaintProperty Flash => new("_Flash");

    /// <summary>See <see cref="DrawStyle.Emission"/>.</summary>
    public static PaintProperty EmissionColour => new("_EmissionColor");

    /// <summary>A texture whose light is added over the sprite.</summary>
    public static PaintProperty EmissionMap => new("_Emission");

    public static implicit operator PaintProperty(string name) => new(name);

    public override string ToString() => Name;
}
