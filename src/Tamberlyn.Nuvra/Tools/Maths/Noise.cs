/*
 * Computes noise by summing the shares of the four corners of the simplex around a point. GetNoise
 * skews the point to find its cell, takes the offset from the cell's origin, picks the two middle
 * corners by the order of the offsets, and lets Corner weigh a gradient for each. The tables are
 * only read, so the same point gives the same value on each call.
 */
namespace Util;

/// <summary>Three-dimensional simplex noise.</summary>
public static class Noise
{
    private const double Skew = 1.0 / 3;
    private const double Unskew = 1.0 / 6;

    /// <summary>
    /// Each gradient has two parts of size 1 and one zero, so all have the same length. Their count
    /// must match the 12 in Corner's remainder.
    /// </summary>
    private static readonly int[][] grad3 =
    [
        [1, 1, 0], [-1, 1, 0], [1, -1, 0], [-1, -1, 0],
        [1, 0, 1], [-1, 0, 1], [1, 0, -1], [-1, 0, -1],
        [0, 1, 1], [0, -1, 1], [0, 1, -1], [0, -1, -1],
    ];

    // Ken Perlin's reference permutation.
    private static readonly int[] p =
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10,
        23, 190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88, 237, 149, 56, 87,
        174, 20, 125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122, 60, 211,
        133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208,
        89, 18, 169, 200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64, 52, 217, 226, 250, 124, 123, 5,
        202, 38, 147, 118, 126, 255, 82, 85, 212, 207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213, 119,
        248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9, 129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232,
        178, 185, 112, 104, 218, 246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249,
        14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157, 184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205,
        93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>
    /// Doubled so that a sum of indexes needs no wrapping: the largest is 255 + 1 + 255 = 511, the
    /// last entry.
    /// </summary>
    private static readonly int[] perm = [.. p, .. p];

    /// <summary>The noise at a point, from about 0 to 1.</summary>
    public static float GetNoise(double pX, double pY, double pZ)
    {
        // Skewing turns the simplex grid into unit cubes, so rounding down finds the cell. For (1,
        // 1, 1) skew is 1, the cell is (2, 2, 2), unskew is 1 and the offset is (0, 0, 0).
        var skew = (pX + pY + pZ) * Skew;
        var cell = (I: fastfloor(pX + skew), J: fastfloor(pY + skew), K: fastfloor(pZ + skew));
        var unskew = (cell.I + cell.J + cell.K) * Unskew;
        var x = pX - (cell.I - unskew);
        var y = pY - (cell.J - unskew);
        var z = pZ - (cell.K - unskew);

        // The order of the three offsets says which of the cell's six simplices holds the point.
        var (second, third) = (x >= y, y >= z, x >= z) switch
        {
            (true, true, _) => ((1, 0, 0), (1, 1, 0)),
            (true, false, true) => ((1, 0, 0), (1, 0, 1)),
            (true, false, false) => ((0, 0, 1), (1, 0, 1)),
            (false, false, _) => ((0, 0, 1), (0, 1, 1)),
            (false, true, false) => ((0, 1, 0), (0, 1, 1)),
            (false, true, true) => ((0, 1, 0), (1, 1, 0)),
        };

        var sum = Corner((0, 0, 0)) + Corner(second) + Corner(third) + Corner((1, 1, 1));
        // Scales the sum to about -1 to 1, then moves it to about 0 to 1. On a grid point such as
        // (1, 1, 1) the sum is 0 and the result 0.5.
        return ((float)(32 * sum) + 1) / 2;

        double Corner((int I, int J, int K) step)
        {
            var shift = (step.I + step.J + step.K) * Unskew;
            var (dx, dy, dz) = (x - step.I + shift, y - step.J + shift, z - step.K + shift);
            var falloff = 0.6 - dx * dx - dy * dy - dz * dz;
            // A corner whose squared distance is over 0.6 has no share. Without this test the even
            // power below would make its negative falloff count again.
            if (falloff < 0)
                return 0;

            // The mask also wraps negative cells, -1 to 255, so the pattern repeats every 256
            // cells along each skewed axis.
            var gradient = perm[(cell.I & 255) + step.I + perm[(cell.J & 255) + step.J + perm[(cell.K & 255) + step.K]]] % 12;
            return falloff * falloff * falloff * falloff * dot(grad3[gradient], dx, dy, dz);
        }
    }

    // One too low on zero and on negative whole numbers, which is harmless: the point is then on the far face of the cell.
    private static int fastfloor(double x) => x > 0 ? (int)x : (int)x - 1;

    private static double dot(int[] g, double x, double y, double z) => g[0] * x + g[1] * y + g[2] * z;
}
