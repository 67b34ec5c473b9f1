/*
 * Builds the ending's mixer once, on the first read of Shared: music and pipes pass the same two
 * exposed groups, and the pipes one more of their own, so that their level can be changed without
 * touching the music.
 */
using Gridlark.Audio;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Content.Audio;

/// <summary>The ending's mixer: its piece of music, and the pipes beneath it.</summary>
public sealed class EndingMixer
{
    private EndingMixer()
    {
        MixerGroup all = Mixer.Master
            .AddGroup("Slider", exposedAs: MixerLevels.EndingMusicSlider)
            .AddGroup("Ladder", exposedAs: MixerLevels.EndingMasterVolume);
        Music = all.AddGroup("Music");
        Pipes = all.AddGroup("Valve", exposedAs: MixerLevels.AmbientPreValveVolume).AddGroup("Pipes");

        Scene = Mixer.AddSnapshot("Ending").Set(Music, -2);
        Ladder = Mixer.AddSnapshot("Ladder").Set(Pipes, -8, cutoff: 1200);
        // A transition of no length puts this in force at once, so the ending's sounds start low
        // until another snapshot is chosen.
        Mixer.AddSnapshot("Before the ending").Set(Music, -30, cutoff: 500).Set(Pipes, -30).TransitionTo(0);
    }

    public static EndingMixer Shared => field ??= new EndingMixer();

    public SoundMixer Mixer { get; } = new() { Name = "Ending" };

    public MixerGroup Music { get; }

    public MixerGroup Pipes { get; }

    public MixerSnapshot Scene { get; }

    public MixerSnapshot Ladder { get; }
}
