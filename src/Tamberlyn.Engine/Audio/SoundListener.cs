namespace Tamberlyn.Engine.Audio;

/// <summary>The ears that positional sources are heard from. Without one, they play as if at no distance.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Current.Audio.Ears = this;

    protected override void OnDisable()
    {
        if (World.Current.Audio.Ears == this)
            World.Current.Audio.Ears = null;
    }
}
