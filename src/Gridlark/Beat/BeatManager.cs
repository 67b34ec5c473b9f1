namespace Gridlark.Beat;

/// <summary>The club's beat clock. Each beat picks a colour, announces it and starts the fade that every light and prop follows.</summary>
public sealed class BeatManager : Component
{
    /// <summary>The least time between two beats, which also keeps the lights under three flashes a second.</summary>
    private const float LockoutSeconds = 0.35f;

    private static BeatManager? _instance;

    /// <summary>At least one.</summary>
    public required Colour[] _randomColours;

    /// <summary>How long after a beat the clock supplies the next one itself, if no dancer has.</summary>
    public float _beatInterval = 0.75f;

    public float _fadeDuration;

    // Kept as delegates so that a beat allocates nothing.
    private readonly Action _beatTrigger;
    private readonly Action _endLockout;
    private bool _canDoPulseEvent = true;
    private bool _started;
    private float _fadeTimer;
    private int _beatFrame = -1;

    public BeatManager() => (_beatTrigger, _endLockout) = (BeatTrigger, EndLockout);

    public delegate void BeatManagerEvent(Colour colour, float fadeDuration);

    public static event BeatManagerEvent? OnBeat;

    public static Colour CurrentColour { get; private set; }

    /// <summary>1 at a beat, falling to 0 over <see cref="FadeDuration"/>.</summary>
    public static float FadeValue { get; private set; }

    public static float FadeDuration => _instance?._fadeDuration ?? 0;

    /// <summary>Asks for a beat. One that comes too soon after the last is refused, and schedules no other.</summary>
    public void BeatTrigger()
    {
        if (!_canDoPulseEvent)
            return;

        _canDoPulseEvent = false;
        CallLater(_endLockout, LockoutSeconds, nameof(EndLockout));
        CallLater(_beatTrigger, _beatInterval, nameof(BeatTrigger));

        CurrentColour = Dice.Pick(_randomColours);
        OnBeat?.Invoke(CurrentColour, _fadeDuration);

        (_fadeTimer, _beatFrame) = (0, Clock.Frame);
        AdvanceFade();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable()
    {
        BounceOnBeat.LightPulseEvent += BeatTrigger;
        if (_started)
            BeatTrigger();
    }

    protected override void OnStart()
    {
        _started = true;
        BeatTrigger();
    }

    protected override void OnLateFrame()
    {
        if (FadeValue > 0 && Clock.Frame != _beatFrame)
            AdvanceFade();
    }

    protected override void OnDisable()
    {
        BounceOnBeat.LightPulseEvent -= BeatTrigger;
        CancelCalls();
        EndLockout();
        FadeValue = 0;
    }

    private void EndLockout() => _canDoPulseEvent = true;

    private void AdvanceFade()
    {
        _fadeTimer += Clock.Delta;
        FadeValue = _fadeDuration > 0 ? 1 - Maths.Clamp01(_fadeTimer / _fadeDuration) : 0;
    }
}
