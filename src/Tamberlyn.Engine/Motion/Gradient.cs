/*
 * Looks up a colour by position among sorted stops, blending the two on either side. The
 * constructor rejects an empty or unsorted list and keeps its own copy, and Evaluate relies on
 * both checks.
 */
namespace Tamberlyn.Engine.Motion;

/// <summary>A colour that changes from position 0 to position 1. Immutable.</summary>
public sealed class Gradient
{
    private readonly (float Position, Colour Colour)[] _stops;

    public Gradient(params ReadOnlySpan<(float Position, Colour Colour)> stops)
    {
        if (stops.IsEmpty)
            throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));

        for (var i = 1; i < stops.Length; i++)
        {
            if (stops[i].Position < stops[i - 1].Position)
                throw new ArgumentException("A gradient's stops must be in order.", nameof(stops));
        }

        _stops = stops.ToArray();
    }

    /// <summary>The colours spread evenly from 0 to 1.</summary>
    public static Gradient Even(params ReadOnlySpan<Colour> colours)
    {
        var stops = new (float, Colour)[colours.Length];
        // Three colours land at 0, 0.5 and 1. The Max keeps a single colour from dividing 0 by 0.
        for (var i = 0; i < colours.Length; i++)
            stops[i] = (i / MathF.Max(1, colours.Length - 1), colours[i]);

        return new Gradient(stops);
    }

    public Colour Evaluate(float position)
    {
        if (position <= _stops[0].Position)
            return _stops[0].Colour;

        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // The strict test means two stops at one position make a hard edge, and their zero gap
            // is never a divisor.
            if (position < to.Position)
                return Colour.Lerp(from.Colour, to.Colour, (position - from.Position) / (to.Position - from.Position));
        }

        return _stops[^1].Colour;
    }
}
