namespace Gridlark.Bake.Audio;

/// <summary>A slow sine that moves something else: pitch, level or a filter.</summary>
internal readonly record struct Wave(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}
