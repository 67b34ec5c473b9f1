namespace Tamberlyn.Engine.Audio;

/// <summary>A sound as it was baked: one take or several, and how far either way a play may stray from its pitch (0.05 is 5%).</summary>
public sealed record BakedSound(string Address, IReadOnlyList<SoundClip> Takes, float PitchSpread);
