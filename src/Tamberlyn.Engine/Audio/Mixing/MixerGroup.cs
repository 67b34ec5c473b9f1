namespace Tamberlyn.Engine.Audio;

/// <summary>A strip of a mixer: its sources and child groups go through its filter and fader, and on to its parent.</summary>
public sealed class MixerGroup
{
    private readonly SoundMixer _mixer;

    internal MixerGroup(SoundMixer mixer, string name, MixerGroup? parent)
    {
        _mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    /// <summary>In decibels. Once set through an exposed parameter, snapshots no longer move it.</summary>
    public float Volume => SetByHand ?? Setting.Volume;

    /// <summary>In hertz.</summary>
    public float Cutoff => Setting.Cutoff;

    internal MixerSetting Setting { get; set; } = MixerSetting.Neutral;

    internal MixerSetting TransitionStart { get; set; }

    internal float? SetByHand { get; set; }

    /// <summary>Adds a group below this one; <paramref name="exposedAs"/> names its volume as a parameter of the mixer.</summary>
    public MixerGroup AddGroup(string name, string? exposedAs = null) => _mixer.AddGroup(name, this, exposedAs);
}
