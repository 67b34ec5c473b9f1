/*
 * Runs one layer's state machine for one player, keeping a short list of voices, the states still
 * playing or fading. Play only stores a request; Step moves the voices on, enters a requested or
 * first state, then takes at most one transition. Sample turns the voices into a pose without
 * moving them, and needs BindTo to have run, since it finds its clips by state index. Clip events
 * and behaviours run inside Step and can call back into Play or Reset.
 */
namespace Tamberlyn.Engine.Animation;

/// <summary>Where one <see cref="GraphPlayer"/> has got to in one layer.</summary>
internal sealed class LayerPlayback
{
    /// <summary>How many states can be fading into each other; one more drops the oldest.</summary>
    private const int MostVoices = 4;

    private readonly GraphPlayer _player;
    private readonly StateBehaviour[][] _behaviours;

    // Oldest first. The last is the current state, and each fades in over those before it.
    private readonly List<Voice> _voices = new(MostVoices + 1);
    private BoundClip[][] _clips = [];
    private Request? _request;

    public LayerPlayback(GraphPlayer player, GraphLayer layer)
    {
        _player = player;
        Layer = layer;
        Weight = layer.Weight;
        // Made once for this player and looked up by GraphState.Index, so the layer needs all its
        // states before this runs.
        _behaviours = [.. layer.States.Select(state => state.Behaviours.Select(create => create()).ToArray())];
    }

    public GraphLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>
    /// A pending request counts as the current state already, and before the first step it is the
    /// layer's first state.
    /// </summary>
    public GraphState State => _request?.State ?? Current?.State ?? Layer.States[0];

    /// <summary>
    /// A request without a starting point reports 0, even if the state will join its loop elsewhere
    /// when it is entered.
    /// </summary>
    public float Progress => _request is { } request ? request.From ?? 0 : (float)(Current?.Position ?? 0);

    private Voice? Current => _voices.Count > 0 ? _voices[^1] : null;

    public void BindTo(PoseBinder binder) => _clips = [.. Layer.States.Select(state => Array.ConvertAll(state.Clips, binder.Bind))];

    /// <summary>Asks for a state, which is entered in the next step.</summary>
    public void Play(GraphState state, float fade, float? from) => _request = new Request(state, fade, from);

    public void Reset()
    {
        var current = Current;
        // Emptied before the exit behaviours run, so a Reset made from one of them finds no
        // current state to exit again.
        _voices.Clear();
        _request = null;
        if (current is { } voice)
            Exit(voice.State);
    }

    public void Step(float delta)
    {
        if (_request is null && Current is not null)
            Advance(delta);

        // An event or a behaviour may have put the object away.
        if (!_player.IsActiveAndEnabled)
            return;

        if (_request is not null || Current is null)
        {
            var request = _request ?? new Request(Layer.States[0], 0, null);
            // Cleared before entering, so that a Play called by an enter behaviour is kept for the
            // next step.
            _request = null;
            Enter(request.State, request.Fade, request.From);
        }

        if (Current is { } current && FindWayOut(current) is { } transition)
        {
            // Only noted here; the player clears triggers after all its layers have stepped, so a
            // later layer can still use the same one.
            _player.Consume(transition.Triggers);
            Enter(transition.Target, transition.Fade, from: null);
        }
    }

    /// <summary>Lays this layer over the layers below, which <paramref name="pose"/> already holds.</summary>
    public void Sample(Pose pose)
    {
        if (Weight <= 0)
            return;

        // Mostly a layer is in one state, with nothing to fade from, and plays it straight over the layers below.
        if (_voices.Count <= 1)
        {
            // Before the first step there is no voice, so one is made up to show the state that is
            // due.
            var voice = _voices.Count == 0 ? new Voice(State, Progress, 0) : _voices[0];
            var (first, second, blend) = ClipsOf(voice.State);
            if (Weight >= 1 && blend == 0 && pose.TryLay(first, voice.Position, Layer.IsAdditive))
                return;

            pose.AddVoice(first, second, blend, voice.Position, Layer.IsAdditive, 1);
        }
        else
        {
            for (var i = 0; i < _voices.Count; i++)
            {
                var (first, second, blend) = ClipsOf(_voices[i].State);
                // The oldest voice goes in at full strength whatever its fade, which overwrites
                // what the previous layer left in the pose's buffer.
                pose.AddVoice(first, second, blend, _voices[i].Position, Layer.IsAdditive, i == 0 ? 1 : _voices[i].Strength);
            }
        }

        pose.EndLayer(Weight);
    }

    /// <summary>The clips that a state blends for this player, and how far it is from the first to the second.</summary>
    private (BoundClip First, BoundClip Second, float Blend) ClipsOf(GraphState state)
    {
        var index = state.ClipIndexFor(_player);
        var clips = _clips[state.Index];
        var first = (int)index;
        // With three clips, index 1.25 gives clips 1 and 2 at 0.25; index 2 gives clip 2 twice at
        // 0, the Min keeping it in range.
        return (clips[first], clips[Math.Min(first + 1, clips.Length - 1)], index - first);
    }

    private void Advance(float delta)
    {
        var before = _voices[^1];
        var leading = before.State.LeadingClipFor(_player);
        // Goes from newest to oldest, because a voice that has faded in fully hides those before
        // it and they can be dropped.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            var clip = i == _voices.Count - 1 ? leading : voice.State.LeadingClipFor(_player);
            var laps = delta * voice.State.SpeedFor(_player) / clip.Seconds;
            _voices[i] = voice with { Played = voice.Played + laps, Age = voice.Age + delta };
            if (_voices[i].Strength >= 1)
            {
                _voices.RemoveRange(0, i);
                break;
            }
        }

        var after = _voices[^1];
        RaiseEvents(leading, before.Position, after.Position, entering: false);
        foreach (var behaviour in _behaviours[after.State.Index])
            behaviour.OnUpdate(_player);
    }

    private Transition? FindWayOut(in Voice current)
    {
        foreach (var transition in Layer.AnyStateTransitions)
        {
            // Without a trigger, a transition to the current state is skipped, or it would restart
            // that state in every step while its conditions held.
            if ((transition.Target != current.State || transition.Triggers.Count > 0) && transition.IsOpen(_player, current.Played))
                return transition;
        }

        foreach (var transition in current.State.Transitions)
        {
            if (transition.IsOpen(_player, current.Played))
                return transition;
        }

        return null;
    }

    private void Enter(GraphState state, float fade, float? from)
    {
        // Exits while the old voice is still last, so its behaviours see the state they are
        // leaving.
        if (Current is { } previous)
            Exit(previous.State);

        if (fade <= 0)
            _voices.Clear();
        else if (_voices.Count == MostVoices)
            _voices.RemoveAt(0);

        var start = from ?? StartOf(state);
        _voices.Add(new Voice(state, start, fade));
        foreach (var behaviour in _behaviours[state.Index])
            behaviour.OnEnter(_player);

        RaiseEvents(state.LeadingClipFor(_player), start, start, entering: true);
    }

    private void Exit(GraphState state)
    {
        foreach (var behaviour in _behaviours[state.Index])
            behaviour.OnExit(_player);
    }

    private double StartOf(GraphState state)
    {
        if (state.StartsAnywhere)
            return Dice.Range(0f, 1f);
        if (!state.StartsInStep)
            return 0;

        // Laps since the downbeat, less the whole ones: 3 seconds of a 2-second clip at speed 1 is
        // 1.5 laps, so it starts at 0.5. Floor also keeps a downbeat in the future within 0 to 1.
        var laps = (Clock.Time - GraphPlayer.Downbeat) * state.SpeedFor(_player) / state.LeadingClipFor(_player).Seconds;
        return laps - Math.Floor(laps);
    }

    private void RaiseEvents(Clip clip, double from, double to, bool entering)
    {
        if (Weight <= 0 || clip.Events.Length == 0)
            return;

        // A clip that does not loop has only lap 0, so its events are not repeated as the position
        // counts on past 1.
        var (firstLap, lastLap) = clip.Loops ? (Math.Floor(from), Math.Floor(to)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (at, action) in clip.Events)
            {
                // Leaves out the start of the span and takes in its end, so adjoining steps raise
                // an event once; entering covers one exactly at the start. In a loop going from
                // 0.9 to 1.1, an event at 0 is raised in lap 1.
                if (entering ? lap + at == from : lap + at > from && lap + at <= to)
                    _player.Raise(action);
            }
        }
    }

    private readonly record struct Request(GraphState State, float Fade, float? From);

    /// <summary>One run through a state. Positions are in laps of its clip.</summary>
    private readonly record struct Voice(GraphState State, double Start, float Fade, double Played = 0, float Age = 0)
    {
        /// <summary>
        /// Includes the starting offset, while transitions look at Played alone: a state entered at
        /// 0.6 that waits for one lap leaves at 1.6.
        /// </summary>
        public double Position => Start + Played;

        public float Strength => Fade > 0 ? MathF.Min(1, Age / Fade) : 1;
    }
}
