namespace Gridlark.LevelSelect;

/// <summary>Lets the skate room open only from the row of records.</summary>
public sealed class CheckOpenSkateRoom : Component
{
    public required LevelRecordManager _levelRecordManager;
    public EventList OnOpenSkateRoom = [];

    public void CheckOpenSkateRoomEvent()
    {
        if (_levelRecordManager is { RecordCurrentlyFlipped: false, SkateboardPanelOpen: false })
            OnOpenSkateRoom.Invoke();
    }
}
