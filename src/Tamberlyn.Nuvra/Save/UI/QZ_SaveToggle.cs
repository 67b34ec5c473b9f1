using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraSave;

/// <summary>A toggle that remembers its state between runs by itself. Nothing is written until the player flips it.</summary>
public sealed class QZ_SaveToggle : NuvraUIToggle, INuvraSaveAsset
{
    public required string saveID;

    private bool initiated;

    public string ISaveID => saveID;

    public string ISubFolder => "Audio";

    public void Init()
    {
        if (initiated)
            return;

        ((INuvraSaveAsset)this).Load<ToggleSaveObject>();
        Toggle.Changed.Add(ToggleChanged);
        initiated = true;
    }

    /// <summary>Saves. The base class's handler, which drives the toggle's look, stays subscribed beside this one.</summary>
    public new void ToggleChanged(bool isOn) => NuvraSave.SaveData(this);

    public object IGetAttributes() => new ToggleSaveObject { isOn = IsOn };

    public void ISetAttributes(object attributes) => Toggle.IsOn = ((ToggleSaveObject)attributes).isOn;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    public struct ToggleSaveObject
    {
        public bool isOn;
    }
}
