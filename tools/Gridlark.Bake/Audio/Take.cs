namespace Gridlark.Bake.Audio;

/// <summary>One finished rendering of a sound, and the line that asked for it.</summary>
internal sealed record Take(string Address, int Number, Vector2[] Frames, float PitchSpread, int Line);
