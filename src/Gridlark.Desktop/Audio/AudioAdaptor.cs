using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tamberlyn.Engine.Audio;
using static SDL.SDL3;

namespace Gridlark.Desktop.Audio;

/// <summary>
/// Plays the world on the default output, following it when it changes. The device asks for samples on its own thread, so sound goes on
/// while the game is busy. With no device the game is silent and does no mixing.
/// </summary>
internal sealed unsafe class AudioAdaptor : IDeviceAdaptor
{
    private const int ChunkFrames = 512;

    private readonly bool _hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private GCHandle<SoundRenderer> _renderer;
    private SDL_AudioStream* _stream;

    public AudioAdaptor()
    {
        if (!_hasSubsystem || !TryOpen())
            Log.Warning($"Playing without sound: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && _stream is null)
            TryOpen();
    }

    public void AfterSteps()
    {
        // The world hands its changes to the renderer itself, at the end of each step.
    }

    public void Dispose()
    {
        // This waits for a call of Feed that is under way, so the handle is not freed beneath it.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);

        _renderer.Dispose();
        if (_hasSubsystem)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        SoundRenderer renderer = GCHandle<SoundRenderer>.FromIntPtr(handle).Target;
        Vector2* chunk = stackalloc Vector2[ChunkFrames];
        for (int left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            renderer.Render(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
            return false;

        _renderer = new GCHandle<SoundRenderer>(World.Current.Audio.Listen());
        return SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<SoundRenderer>.ToIntPtr(_renderer))
            && SDL_ResumeAudioStreamDevice(_stream);
    }
}
