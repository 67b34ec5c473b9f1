namespace Gridlark.Bake.Audio;

/// <summary>One event of a pattern. Times are in sixteenths.</summary>
/// <param name="Pitches">Its notes, given the chord of the moment and the bottom of the track's range.</param>
internal sealed record Hit(double Step, double Length, float Velocity, Func<Chord, int, int[]> Pitches, bool Slides = false);
