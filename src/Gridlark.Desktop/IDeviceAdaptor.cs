using SDL;

namespace Gridlark.Desktop;

/// <summary>Connects one kind of real device to the world. It starts the SDL subsystem it needs, and does without it if it must.</summary>
internal interface IDeviceAdaptor : IDisposable
{
    /// <summary>Sees every event, before the frame's steps.</summary>
    void Handle(in SDL_Event e) { }

    /// <summary>Once a frame, after its steps, of which there may have been none.</summary>
    void AfterSteps() { }

    void IDisposable.Dispose() => GC.SuppressFinalize(this);
}
