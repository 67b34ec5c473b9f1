namespace Gridlark.Content.Audio;

/// <summary>The tempo of every song. Their beats fall on multiples of <see cref="BeatSeconds"/> of the unscaled clock.</summary>
public static class Tempo
{
    public const int BeatsPerMinute = 120;
    public const float BeatSeconds = 60f / BeatsPerMinute;
}
