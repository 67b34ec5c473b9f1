/*
 * Relays the changes of a ToggleButton. Initiate collects the toggle elements and subscribes
 * ToggleChanged, which plays the sound, switches the elements and raises toggleChanged, in that
 * order.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;

namespace Tamberlyn.NuvraUI;

/// <summary>
/// The interactive element of a <see cref="ToggleButton"/>. It also drives every <see cref="ToggleElementBase"/> under it.
/// </summary>
public class NuvraUIToggle : NuvraUIInteractive
{
    public bool playSFXToggledOn;
    public NuvraAudioBehaviour? sfxToggledOn;

    /// <summary>The toggle's place in a row of tabs.</summary>
    public int _toggleIndex;

    private ToggleElementBase[] GenericToggleElement = [];
    private ToggleButton? tgl;

    public delegate void NuvraUIToggleChanged(bool isOn, NuvraUIToggle toggle);

    public event NuvraUIToggleChanged? toggleChanged;

    public ToggleButton Toggle => this.Cached(ref tgl);

    public bool IsOn => Toggle.IsOn;

    public int ToggleIndex => _toggleIndex;

    public override Control Selectable => Toggle;

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        set
        {
            base.IsInteractable = value;
            Toggle.Interactable = value;
        }
    }

    public override void Initiate()
    {
        base.Initiate();
        GenericToggleElement = [.. GetAllInChildren<ToggleElementBase>()];
        Toggle.Changed.Add(ToggleChanged);
    }

    public void ToggleChanged(bool isOn)
    {
        // If a change comes in before OnCreate, the array of elements is still empty and none
        // would be switched. Later calls pass straight through.
        InitiateOnce();

        // Only switching on has a sound. A missing one throws before any element is switched or
        // any listener told.
        if (isOn && playSFXToggledOn)
            (sfxToggledOn ?? throw new InvalidOperationException($"{this} has no sound to play.")).PlayAudio();

        foreach (var element in GenericToggleElement)
        {
            if (isOn)
                element.ToggleOn();
            else
                element.ToggleOff();
        }

        // Raised last, so that listeners find the elements already switched.
        toggleChanged?.Invoke(isOn, this);
    }
}
