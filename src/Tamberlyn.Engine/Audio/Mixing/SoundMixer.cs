namespace Tamberlyn.Engine.Audio;

/// <summary>A tree of groups that sources play into, with snapshots to glide between and faders that code can set by name.</summary>
public sealed class SoundMixer : DataAsset
{
    private readonly List<MixerGroup> _groups = [];
    private readonly Dictionary<string, MixerGroup> _exposed = [];
    private float _elapsed;

    public SoundMixer() => Master = AddGroup("Master", parent: null, exposedAs: null);

    public MixerGroup Master { get; }

    /// <summary>The snapshot that the mixer is at or on its way to.</summary>
    public MixerSnapshot? Snapshot { get; private set; }

    /// <summary>How long the latest transition takes.</summary>
    public float TransitionSeconds { get; private set; }

    public MixerSnapshot AddSnapshot(string name) => new(this, name);

    /// <summary>An exposed parameter, in decibels.</summary>
    public float GetLevel(string parameter) => Exposed(parameter).Volume;

    public void SetLevel(string parameter, float decibels) => Exposed(parameter).SetByHand = decibels;

    internal MixerGroup AddGroup(string name, MixerGroup? parent, string? exposedAs)
    {
        var group = new MixerGroup(this, name, parent);
        _groups.Add(group);
        if (exposedAs is not null)
            _exposed.Add(exposedAs, group);

        return group;
    }

    internal void BeginTransition(MixerSnapshot snapshot, float seconds)
    {
        foreach (MixerGroup group in _groups)
            group.TransitionStart = group.Setting;

        Snapshot = snapshot;
        TransitionSeconds = seconds;
        _elapsed = 0;
        if (Advance(0))
            World.Current.Audio.Glide(this);
    }

    /// <summary>Moves the transition on; false once it has arrived.</summary>
    internal bool Advance(float seconds)
    {
        _elapsed += seconds;
        float amount = TransitionSeconds > 0 ? _elapsed / TransitionSeconds : 1;
        foreach (MixerGroup group in _groups)
            group.Setting = MixerSetting.Blend(group.TransitionStart, Snapshot!.SettingOf(group), amount);

        return amount < 1;
    }

    private MixerGroup Exposed(string parameter) =>
        _exposed.GetValueOrDefault(parameter) ?? throw new KeyNotFoundException($"The mixer {Name} has no parameter \"{parameter}\".");
}
