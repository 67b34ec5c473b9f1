using System.Runtime.CompilerServices;
using Gridlark.Bake.Audio;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Tests.Audio;

/// <summary>The songs as the build renders them: each loop is to be heard for a long time, beside all the others.</summary>
public sealed class MusicTests(ITestOutputHelper output)
{
    private static readonly Lazy<(string Name, Vector2[] Loop)[]> Songs = new(() =>
        [.. Directory.EnumerateFiles(MusicFolder(), "*.song").Order().AsParallel().AsOrdered()
            .Select(file => (Path.GetFileNameWithoutExtension(file), AudioStep.Render(file).Single().Frames))]);

    [Fact]
    public void The_songs_are_equally_loud_and_none_clips_or_clicks_at_its_seam()
    {
        var measured = Songs.Value.Select(song => (song.Name, Lufs: IntegratedLoudness(song.Loop), Peak: PeakDecibels(song.Loop),
            Seam: SeamJump(song.Loop))).ToList();
        foreach (var (name, lufs, peak, seam) in measured)
            output.WriteLine($"{name,-24} {lufs,6:F1} LUFS  peak {peak,5:F1} dBFS  seam {seam:F2} of the loop's 99.9th percentile step");

        Assert.Equal(10, measured.Count);
        Assert.InRange(measured.Max(song => song.Lufs) - measured.Min(song => song.Lufs), 0, 3);
        Assert.All(measured, song => Assert.InRange(song.Peak, -60, -0.9));
        Assert.All(measured, song => Assert.InRange(song.Seam, 0, 1));
    }

    /// <summary>Integrated loudness with K-weighting and both gates, of a loop that is heard round and round.</summary>
    private static double IntegratedLoudness(Vector2[] loop)
    {
        // The two stages of K-weighting at 48 kHz: a high shelf for the head, then a high pass.
        double[][] stages = [[1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
            [1, -2, 1, -1.99004745483398, 0.99007225036621]];
        double[] weighted = new double[loop.Length];
        for (int channel = 0; channel < 2; channel++)
        {
            double[] signal = [.. loop.Select(frame => (double)(channel == 0 ? frame.X : frame.Y))];
            foreach (double[] c in stages)
            {
                // The filter goes round once to settle, since the loop's end leads into its start.
                double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
                for (int pass = 0; pass < 2; pass++)
                {
                    for (int i = 0; i < signal.Length; i++)
                    {
                        double x = signal[i], y = c[0] * x + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
                        (x2, x1, y2, y1) = (x1, x, y1, y);
                        if (pass == 1)
                            signal[i] = y;
                    }
                }
            }

            for (int i = 0; i < signal.Length; i++)
                weighted[i] += signal[i] * signal[i];
        }

        int block = SoundClip.SampleRate * 4 / 10, hop = block / 4;
        double[] powers = [.. Enumerable.Range(0, (loop.Length - block) / hop + 1).Select(n => weighted.AsSpan(n * hop, block).ToArray().Average())];
        double Lufs(double power) => -0.691 + 10 * Math.Log10(power);
        double[] loud = [.. powers.Where(power => Lufs(power) > -70)];
        double relative = Lufs(loud.Average()) - 10;
        return Lufs(loud.Where(power => Lufs(power) > relative).Average());
    }

    private static double PeakDecibels(Vector2[] loop) => 20 * Math.Log10(loop.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));

    /// <summary>The step from the last frame to the first, against the largest steps within the loop.</summary>
    private static double SeamJump(Vector2[] loop)
    {
        float[] steps = [.. loop.Zip(loop.Skip(1), (a, b) => Signal.Peak(b - a)).Order()];
        return Signal.Peak(loop[0] - loop[^1]) / steps[(int)(steps.Length * 0.999)];
    }

    private static string MusicFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../content/music", Path.GetDirectoryName(thisFile)!);
}
