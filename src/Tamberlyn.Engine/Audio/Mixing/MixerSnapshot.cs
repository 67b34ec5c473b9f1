namespace Tamberlyn.Engine.Audio;

/// <summary>Settings for a mixer's groups; a group that it leaves out is at 0 dB with its filter open.</summary>
public sealed class MixerSnapshot
{
    private readonly SoundMixer _mixer;
    private readonly Dictionary<MixerGroup, MixerSetting> _settings = [];

    internal MixerSnapshot(SoundMixer mixer, string name)
    {
        _mixer = mixer;
        Name = name;
    }

    public string Name { get; }

    public MixerSnapshot Set(MixerGroup group, float volume, float cutoff = MixerSetting.Open)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cutoff);
        _settings[group] = new MixerSetting(volume, cutoff);
        return this;
    }

    /// <summary>Glides the mixer here from wherever it is, in unscaled seconds.</summary>
    public void TransitionTo(float seconds) => _mixer.BeginTransition(this, seconds);

    public override string ToString() => Name;

    internal MixerSetting SettingOf(MixerGroup group) => _settings.GetValueOrDefault(group, MixerSetting.Neutral);
}
