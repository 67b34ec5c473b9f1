namespace Gridlark.Bake.Text;

/// <summary>Turns a large picture of a shape into a small one of distances: 128 on its edge, more inside and less outside.</summary>
internal static class DistanceField
{
    /// <param name="reduction">How many pixels of the picture, each way, make one texel of the field.</param>
    /// <param name="spread">The distance, in texels, at which the field reaches 0 and 255.</param>
    public static byte[] From(ReadOnlySpan<byte> coverage, int width, int reduction, float spread)
    {
        float[] toInside = SquaredDistances(coverage, width, toInk: true);
        float[] toOutside = SquaredDistances(coverage, width, toInk: false);
        int fieldWidth = width / reduction;
        float[] sums = new float[coverage.Length / (reduction * reduction)];
        for (int i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel knows where the edge crosses it better than the distance between pixel centres does.
            float signed = coverage[i] switch
            {
                0 => 0.5f - MathF.Sqrt(toInside[i]),
                255 => MathF.Sqrt(toOutside[i]) - 0.5f,
                byte partial => partial / 255f - 0.5f,
            };
            sums[i / width / reduction * fieldWidth + i % width / reduction] += signed;
        }

        float scale = 0.5f / (spread * reduction * reduction * reduction);
        return [.. sums.Select(sum => (byte)MathF.Round(Maths.Clamp01(0.5f + sum * scale) * 255f))];
    }

    private static float[] SquaredDistances(ReadOnlySpan<byte> coverage, int width, bool toInk)
    {
        const float far = 1e9f;

        int height = coverage.Length / width;
        float[] grid = new float[coverage.Length];
        for (int i = 0; i < grid.Length; i++)
            grid[i] = coverage[i] >= 128 == toInk ? 0f : far;

        for (int x = 0; x < width; x++)
            Sweep(grid, x, width, height);

        for (int y = 0; y < height; y++)
            Sweep(grid, y * width, 1, width);

        return grid;
    }

    /// <summary>The exact squared distance along one row or column: the lower envelope of a parabola rooted at each pixel.</summary>
    private static void Sweep(float[] grid, int first, int stride, int count)
    {
        Span<int> roots = stackalloc int[count];
        Span<float> heights = stackalloc float[count];
        Span<float> starts = stackalloc float[count];
        int top = -1;
        for (int i = 0; i < count; i++)
        {
            float height = grid[first + i * stride];
            float start = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                start = (height - heights[top] + i * i - roots[top] * roots[top]) / (2f * (i - roots[top]));
                if (start > starts[top])
                    break;
            }

            top++;
            (roots[top], heights[top], starts[top]) = (i, height, start);
        }

        for (int i = count - 1; i >= 0; i--)
        {
            while (starts[top] > i)
                top--;

            grid[first + i * stride] = heights[top] + (i - roots[top]) * (i - roots[top]);
        }
    }
}
