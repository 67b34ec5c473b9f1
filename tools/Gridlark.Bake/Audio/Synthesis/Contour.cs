namespace Gridlark.Bake.Audio;

/// <summary>
/// A value that moves through evenly spaced points and then stays at the last. It moves by ratios, as pitch does, unless it
/// touches 0.
/// </summary>
/// <param name="Seconds">How long the move takes; without it, as long as whatever it shapes.</param>
internal sealed record Contour(float[] Points, float? Seconds)
{
    public float At(float time, float length)
    {
        float place = time / (Seconds ?? length) * (Points.Length - 1);
        if (place >= Points.Length - 1)
            return Points[^1];

        (float from, float to, float amount) = (Points[(int)place], Points[(int)place + 1], place % 1);
        return from > 0 && to > 0 ? from * MathF.Pow(to / from, amount) : float.Lerp(from, to, amount);
    }
}
