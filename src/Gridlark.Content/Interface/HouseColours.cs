/*
 * Gives the lettering styles and the control builders one shared palette, so changing a value here
 * recolours the text, outlines, glows and plates that read it.
 */
namespace Gridlark.Content.Interface;

/// <summary>The colours of the interface.</summary>
public static class HouseColours
{
    public static Colour Ink { get; } = Colour.Hex("#1d0b2b");

    public static Colour Pale { get; } = Colour.Hex("#fffaf2");

    public static Colour Lilac { get; } = Colour.Hex("#d5c6f5");

    public static Colour Violet { get; } = Colour.Hex("#7554dc");

    public static Colour Pink { get; } = Colour.Hex("#ff3d9a");

    public static Colour Cyan { get; } = Colour.Hex("#45f0ff");

    public static Colour Gold { get; } = Colour.Hex("#ffd63d");
}
