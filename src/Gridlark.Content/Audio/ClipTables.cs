using Tamberlyn.Engine.Audio;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Audio;

/// <summary>The channels' clip tables, made from whatever was baked: writing a recipe is all it takes to have a new id.</summary>
public static class ClipTables
{
    private const string MusicPrefix = "music_";

    /// <summary>Every recipe can be played on the effects, ambience and dialogue channels; the channel only picks the slider.</summary>
    public static ClipGroup For(AudioType channel) => new()
    {
        Name = $"{channel} clips",
        audioType = channel,
        clips = [.. SoundLibrary.All.Where(sound => IsMusic(sound) == (channel == AudioType.Music)).Select(Entry)],
    };

    private static bool IsMusic(BakedSound sound) => sound.Address.StartsWith(MusicPrefix, StringComparison.Ordinal);

    private static ClipInfo Entry(BakedSound sound) => new()
    {
        clipID = sound.Address,
        clip = sound.Takes[0],
        randomClips = sound.Takes.Count > 1 ? [.. sound.Takes] : [],
        randomisePitch = sound.PitchSpread > 0,
        pitchRange = new Vector2(1 - sound.PitchSpread, 1 + sound.PitchSpread),
    };
}
