/*
 * Decides the times, pitches, levels and places at which a layer sounds. Read takes the settings
 * from a line, and Draw yields one tuple for each sounding, drawing its random parts as the caller
 * asks for it.
 */
namespace Gridlark.Bake.Audio;

/// <summary>When a layer sounds: once or several times, evenly or scattered, each time perhaps at another pitch, level and place.</summary>
internal sealed record Repeats(float At, int Count, float Every, float Scatter, float Stray, float Fall, float Spread, float[] Steps)
{
    public static Repeats Read(Statement line)
    {
        // The number of steps is also the default for the repeats, so a bare list plays through
        // once.
        float[] steps = line.Numbers("steps", -48, 48) ?? [0];
        return new Repeats(
            line.Number("at", 0, 0, 120),
            line.Count("repeat", steps.Length, 2000),
            line.Number("every", 0.1f, 0, 60),
            line.Number("scatter", 0, 0, 1),
            line.Number("stray", 0, 0, 36),
            line.Number("fall", 0, -60, 60),
            line.Number("spread", 0, 0, 1),
            steps);
    }

    public IEnumerable<(float Time, float Semitones, float Decibels, float Pan)> Draw(Random random)
    {
        for (int i = 0; i < Count; i++)
        {
            // The first sounding is exactly on time; later ones stray by up to half of Every. A
            // fall of 12 over four soundings gives 0, -4, -8 and -12 dB before scatter.
            yield return (
                At + Every * (i + (i > 0 ? Scatter * random.Signed() / 2 : 0)),
                Steps[i % Steps.Length] + Stray * random.Signed(),
                -Fall * i / Math.Max(1, Count - 1) - 8 * Scatter * random.NextSingle(),
                Spread * random.Signed());
        }
    }
}
