/*
 * Shows a channel's current volume on a slider and passes the player's changes to NuvraSFX.
 * OnStart subscribes and then sets the slider, and OnValueChanged ignores calls until that is
 * done. The sound manager works in fractions, so 0.4 shows as 40.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Audio;

/// <summary>Binds the slider on this object, from 0 to 100, to a channel's volume. The settings manager is what stores it.</summary>
public sealed class AudioVolumeSlider : Component
{
    private const float FullVolume = 100;

    public AudioType audioType;

    private ValueSlider slider = null!;
    private bool isInitialising = true;

    protected override void OnCreate() => slider = Require<ValueSlider>();

    protected override void OnStart()
    {
        slider.Changed.Add(OnValueChanged);
        slider.Value = NuvraSFX.GetVolume(audioType) * FullVolume;
        // Cleared last, so that a change raised by the assignment above is not written back.
        isInitialising = false;
    }

    protected override void OnDestroy() => slider.Changed.Remove(OnValueChanged);

    private void OnValueChanged(float value)
    {
        if (isInitialising || NuvraSFX.Instance is not { } sound)
            return;

        float volume = value / FullVolume;
        switch (audioType)
        {
            case AudioType.SFX:
                // Dialogue follows the effects slider too, so whichever of the two sliders moved
                // last sets it.
                sound.targetSfxVolume = volume;
                sound.targetDialogueVolume = volume;
                break;
            case AudioType.Ambience:
                sound.targetAmbienceVolume = volume;
                break;
            case AudioType.Music:
                sound.targetMusicVolume = volume;
                break;
            case AudioType.Dialogue:
                sound.targetDialogueVolume = volume;
                break;
        }
    }
}
