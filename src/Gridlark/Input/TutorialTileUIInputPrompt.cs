using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Input;

/// <summary>The prompt painted on a tutorial tile. It tells the tile whether the device in use has a control to show.</summary>
public sealed class TutorialTileUIInputPrompt : UIInputPrompt
{
    public readonly EventList hasInputType = [];
    public readonly EventList hasNoInputType = [];

    protected override void InputManagerOnonInputTypeChanged(DeviceType devicetype, ControlType controltype, Device? device) =>
        (TryShowIcon() ? hasInputType : hasNoInputType).Invoke();
}
