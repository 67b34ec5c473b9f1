using Tamberlyn.NuvraTools.Input;

namespace Gridlark.LevelSelect;

/// <summary>Decides what "back" means: out of the skate room, off the track list, or away from the level select.</summary>
public sealed class LevelSelectBackManager : Component
{
    public required LevelRecordManager _levelRecordManager;
    public EventList _event_BackDefault = [];
    public EventList _event_BackRecordFlipped = [];

    public void Back()
    {
        if (InputManager.InputIsDisallowed)
            return;

        if (_levelRecordManager.SkateboardPanelOpen)
            _levelRecordManager.CloseSkateboardPanel();
        else if (_levelRecordManager.RecordCurrentlyFlipped)
            _event_BackRecordFlipped.Invoke();
        else
            _event_BackDefault.Invoke();
    }
}
