namespace Tamberlyn.Engine.Drawing;

/// <summary>A full-screen pass of a <see cref="RenderSetup"/> that is found by name and switched on and off.</summary>
public sealed class RenderFeature(string name, Paint paint)
{
    public string Name { get; } = name;

    public Paint Paint { get; } = paint;

    public bool Active { get; set; }
}
