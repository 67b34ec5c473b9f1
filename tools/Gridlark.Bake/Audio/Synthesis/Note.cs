namespace Gridlark.Bake.Audio;

/// <summary>What a set of layers is asked to play.</summary>
/// <param name="Gate">Seconds for which the key is down.</param>
/// <param name="SlideFrom">Semitones from which the pitch slides in.</param>
/// <param name="Transpose">Semitones by which everything moves, filters too, as if the thing were of another size.</param>
internal readonly record struct Note(float Hertz, float Gate, float SlideFrom = 0, float Transpose = 0);
