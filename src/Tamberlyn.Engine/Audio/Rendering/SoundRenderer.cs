namespace Tamberlyn.Engine.Audio;

/// <summary>
/// Mixes a world's sound into samples. The game tells it once a step what should be playing; between steps it plays on by itself, so a
/// device that draws from it on its own thread never runs dry while the game is busy.
/// </summary>
public sealed class SoundRenderer
{
    internal const int BlockFrames = 160;

    private const int MostVoices = 64;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Dictionary<MixerGroup, Bus> _busOfGroup = [];
    private readonly List<Bus> _buses = [];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private int _handedOut = BlockFrames;

    internal SoundRenderer()
    {
    }

    /// <summary>Fills the span with the next left and right pairs, all within -1..1. May be called from any one thread.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (!frames.IsEmpty)
        {
            if (_handedOut == BlockFrames)
                RenderBlock();

            int count = Math.Min(frames.Length, BlockFrames - _handedOut);
            _block.AsSpan(_handedOut, count).CopyTo(frames);
            _handedOut += count;
            frames = frames[count..];
        }
    }

    internal void Follow(List<Playback> playbacks, SoundListener? ears)
    {
        // Files are opened before the lock is taken, so that a slow disk holds up the game and not the device.
        foreach (Playback playback in playbacks)
            playback.Clip.Open();

        lock (_gate)
        {
            foreach (Playback playback in playbacks)
                Follow(playback, ears);

            foreach (Bus bus in _buses)
                bus.FollowGroup();
        }
    }

    /// <summary>The game has finished with a playback; the little of it that has yet to be heard plays on.</summary>
    internal void LetRingOut(Playback playback)
    {
        lock (_gate)
            VoiceOf(playback)?.Disown();
    }

    private void Follow(Playback playback, SoundListener? ears)
    {
        Voice? voice = VoiceOf(playback);
        if (playback.IsStopped || !playback.IsAnnounced)
            voice?.FadeAway();

        if (playback.IsStopped)
            return;

        if (!playback.IsAnnounced)
        {
            playback.IsAnnounced = true;
            voice = LeastMissedVoice();
            voice.Begin(playback, playback.Source.Gains(ears));
        }

        voice?.Follow(playback, playback.Source.Gains(ears), BusOf(playback.Source.Output));
    }

    private Voice? VoiceOf(Playback playback)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Owner == playback)
                return voice;
        }

        return null;
    }

    private Voice LeastMissedVoice()
    {
        Voice least = _voices[0];
        foreach (Voice voice in _voices)
        {
            if (voice.FramesLeft < least.FramesLeft)
                least = voice;
        }

        return least;
    }

    private Bus? BusOf(MixerGroup? group)
    {
        if (group is null)
            return null;

        if (!_busOfGroup.TryGetValue(group, out Bus? bus))
        {
            bus = new Bus(group, BusOf(group.Parent));
            _busOfGroup.Add(group, bus);
            _buses.Add(bus);
        }

        return bus;
    }

    private void RenderBlock()
    {
        Array.Clear(_block);
        lock (_gate)
        {
            foreach (Voice voice in _voices)
                voice.MixInto(voice.Bus?.Input ?? _block);

            // A bus is always listed after its parent.
            for (int i = _buses.Count - 1; i >= 0; i--)
                _buses[i].MixInto(_buses[i].Parent?.Input ?? _block);
        }

        _limiter.Process(_block);
        _handedOut = 0;
    }
}
