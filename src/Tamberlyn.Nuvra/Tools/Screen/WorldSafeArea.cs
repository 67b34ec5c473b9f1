/*
 * Projects the safe area at this object's distance from the camera along Z, then adjusts the
 * corners in a fixed order: sideways override, height, side offsets, width limit. `UpdateSafeArea`
 * runs at start and otherwise only when called, so the getters give zero vectors before the first
 * call and the corners of the latest call after it. The adjustments touch X and Y alone, which
 * fits a camera looking along Z.
 */
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>The screen's safe area in the world at this object's depth, for placing things along the edges of the view.</summary>
public sealed class WorldSafeArea : Component
{
    /// <summary>Brings both sides in.</summary>
    public float screenOffsetX;

    /// <summary>Moves the whole area up.</summary>
    public float screenOffsetY;

    /// <summary>
    /// Both factors scale half the height, measured from the middle. With Y from -5 to 5 and no
    /// offset, a maximum of 0.5 puts the top at 2.5.
    /// </summary>
    public float heightMaxBasedOnScreenNormal = 1;
    public float heightMinBasedOnScreenNormal = 1;
    public float maxWidth = float.PositiveInfinity;
    public bool overrideXPosition;
    public float overrideXValue;

    private Vector3 bottomLeft;
    private Vector3 topLeft;
    private Vector3 bottomRight;
    private Vector3 topRight;

    public Vector3 BottomLeft => bottomLeft;

    public Vector3 TopLeft => topLeft;

    public Vector3 BottomRight => bottomRight;

    public Vector3 TopRight => topRight;

    public void UpdateSafeArea()
    {
        var camera = MainCamera.GetCamera;
        var depth = MathF.Abs(Transform.Position.Z - camera.Transform.Position.Z);
        (bottomLeft, topLeft, bottomRight, topRight) = SafeAreaProjection.Through(camera, depth);

        if (overrideXPosition)
        {
            // The width is kept and only the centre moves: an area 8 wide with an override of 3
            // runs from -1 to 7.
            var halfWidth = Vector3.Distance(bottomLeft, bottomRight) / 2;
            SetSides(overrideXValue - halfWidth, overrideXValue + halfWidth);
        }

        // Half height and middle are both taken first, because the assignments below overwrite the
        // heights they come from.
        var halfHeight = Vector3.Distance(topLeft, bottomLeft) / 2;
        var middle = (bottomLeft.Y + topRight.Y) / 2 + screenOffsetY;
        topLeft.Y = topRight.Y = middle + halfHeight * heightMaxBasedOnScreenNormal;
        bottomLeft.Y = bottomRight.Y = middle - halfHeight * heightMinBasedOnScreenNormal;

        topLeft.X += screenOffsetX;
        bottomLeft.X += screenOffsetX;
        topRight.X -= screenOffsetX;
        bottomRight.X -= screenOffsetX;

        // Half the surplus comes off each side, so the centre stays: a width of 20 against a limit
        // of 12 gives 4. The infinite default makes this negative and trims nothing.
        var excess = (Vector3.Distance(topLeft, topRight) - maxWidth) / 2;
        if (excess > 0)
            SetSides(bottomLeft.X + excess, bottomRight.X - excess);
    }

    public Vector3 GetCenter() => (bottomLeft + topLeft + bottomRight + topRight) / 4;

    public Vector3 GetMiddleRight() => (bottomRight + topRight) / 2;

    public Vector3 GetMiddleTop() => (topLeft + topRight) / 2;

    public Vector3 GetMiddleLeft() => (bottomLeft + topLeft) / 2;

    public Vector3 GetMiddleBottom() => (bottomLeft + bottomRight) / 2;

    public Vector3 GetRandomPositionInRectangle()
    {
        var across = Dice.Value;
        return Maths.Lerp(Maths.Lerp(bottomLeft, bottomRight, across), Maths.Lerp(topLeft, topRight, across), Dice.Value);
    }

    /// <summary>One of several evenly spaced points on the outline, clockwise from the bottom left. A lone point is the centre.</summary>
    public Vector3 GetEqualSpacingSegmentedRectangle(int segmentCount, int segmentIndex)
    {
        if (segmentCount == 1)
            return bottomLeft + new Vector3(Vector3.Distance(bottomLeft, bottomRight), Vector3.Distance(bottomLeft, topLeft), 0) / 2;

        ReadOnlySpan<Vector3> outline = [bottomLeft, topLeft, topRight, bottomRight, bottomLeft];
        var perimeter = 0f;
        for (var i = 1; i < outline.Length; i++)
            perimeter += Vector3.Distance(outline[i - 1], outline[i]);

        // The half step puts each point in the middle of its segment. An 8 by 4 area has a
        // perimeter of 24, so index 1 of 4 gives 9: the left edge uses up 4, and the point lies 5
        // along the top.
        var remaining = (segmentIndex + 0.5f) * perimeter / segmentCount;
        for (var i = 1; i < outline.Length; i++)
        {
            var edge = Vector3.Distance(outline[i - 1], outline[i]);
            if (remaining <= edge)
                return Maths.Lerp(outline[i - 1], outline[i], Maths.InverseLerp(0, edge, remaining));

            remaining -= edge;
        }

        // Reached when the index is not below the count, or when rounding leaves a remainder after
        // the last edge.
        return bottomLeft;
    }

    protected override void OnStart() => UpdateSafeArea();

    private void SetSides(float left, float right)
    {
        bottomLeft.X = topLeft.X = left;
        bottomRight.X = topRight.X = right;
    }
}
