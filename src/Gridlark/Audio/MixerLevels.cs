namespace Gridlark.Audio;

/// <summary>The parameters that the two mixers expose, in decibels.</summary>
public static class MixerLevels
{
    /// <summary>The club's music, as the music slider has it.</summary>
    public const string MusicVol = "MusicVol";

    /// <summary>The club's music, as the story has it: it fades away for the ending.</summary>
    public const string DiageticMusicVol = "DiageticMusicVol";

    /// <summary>The ending's sound, as the music slider has it.</summary>
    public const string EndingMusicSlider = "EndingMusicSlider";

    /// <summary>The ending's sound, which is left behind on the ladder.</summary>
    public const string EndingMasterVolume = "EndingMasterVolume";

    /// <summary>The pipes, until the valve is turned.</summary>
    public const string AmbientPreValveVolume = "AmbientPreValveVolume";
}
