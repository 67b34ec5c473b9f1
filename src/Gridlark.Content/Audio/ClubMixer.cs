using Gridlark.Audio;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Content.Audio;

/// <summary>The club's mixer. Its snapshots say how much wall there is between the player and the speakers.</summary>
public sealed class ClubMixer
{
    private ClubMixer()
    {
        // Two filters in a row make a wall; one alone only takes the edge off.
        MixerGroup wall = Mixer.Master
            .AddGroup("Slider", exposedAs: MixerLevels.MusicVol)
            .AddGroup("Story", exposedAs: MixerLevels.DiageticMusicVol)
            .AddGroup("Wall");
        Speakers = wall.AddGroup("Speakers");

        Title = Heard("Title", volume: -3, through: 300, from: 700);
        Menu = Heard("Menu", volume: -2, through: 650, from: 1500);
        MenuChill = Heard("Menu, chill", volume: -7, through: 450, from: 900);
        LevelSelect = Heard("Level select", volume: -2, through: MixerSetting.Open, from: 6500);
        Gameplay = Heard("Gameplay", volume: 0, through: MixerSetting.Open, from: MixerSetting.Open);
        GameplayChill = Heard("Gameplay, chill", volume: -5, through: 5000, from: 2200);

        // Nothing is heard until the first screen, by when the stored volume has been read.
        Heard("Start-up", Decibels.Silence, through: 300, from: 700).TransitionTo(0);

        MixerSnapshot Heard(string name, float volume, float through, float from) =>
            Mixer.AddSnapshot(name).Set(wall, volume, through).Set(Speakers, 0, from);
    }

    public static ClubMixer Shared => field ??= new ClubMixer();

    public SoundMixer Mixer { get; } = new() { Name = "Club" };

    public MixerGroup Speakers { get; }

    public MixerSnapshot Title { get; }

    public MixerSnapshot Menu { get; }

    public MixerSnapshot MenuChill { get; }

    public MixerSnapshot LevelSelect { get; }

    public MixerSnapshot Gameplay { get; }

    public MixerSnapshot GameplayChill { get; }
}
