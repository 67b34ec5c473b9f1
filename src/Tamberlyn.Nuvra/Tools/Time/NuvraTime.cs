namespace Tamberlyn.NuvraTools.NurvaTime;

/// <summary>
/// The only writer of <see cref="Clock.Scale"/>, which it sets to the average of all requests. While the menu request holds
/// its target it also scales the others, so a menu can stop the game whatever else is asked for.
/// </summary>
public sealed class NuvraTime : Component
{
    public bool resetTimeScaleOnSceneLoad;

    private static NuvraTime instance = null!;
    private static int requestsFiled;

    private readonly List<TimeBehaviour> _timeBehaviours = [];
    private readonly TimeBehaviour menuTimeBehaviour = new();
    private bool menuTimeIsActive;
    private float timeScale = 1;

    public static float TimeScale => instance.timeScale;

    public static Guid AddTimeBehaviour(TimeBehaviourConfig timeBehaviourConfig) =>
        AddTimeBehaviour(
            timeBehaviourConfig.targetMultiplier,
            timeBehaviourConfig.transitionDuration,
            timeBehaviourConfig.transitionDurationBack,
            timeBehaviourConfig.timeSpan);

    public static Guid AddTimeBehaviour(float newTimeScale, float transitionDuration, float transitionDurationBack, float timeSpan)
    {
        var request = new TimeBehaviour();
        request.NewTimeBehaviour(NextHandle(), newTimeScale, transitionDuration, transitionDurationBack, timeSpan);
        instance._timeBehaviours.Add(request);
        return request.id;
    }

    public static Guid AddMenuTimeBehaviour(TimeBehaviourConfig timeBehaviourConfig) =>
        AddMenuTimeBehaviour(
            timeBehaviourConfig.targetMultiplier,
            timeBehaviourConfig.transitionDuration,
            timeBehaviourConfig.transitionDurationBack,
            timeBehaviourConfig.timeSpan);

    /// <summary>Replaces the menu request at once, without easing the old one back.</summary>
    public static Guid AddMenuTimeBehaviour(float newTimeScale, float transitionDuration, float transitionDurationBack, float timeSpan)
    {
        instance.menuTimeBehaviour.NewTimeBehaviour(NextHandle(), newTimeScale, transitionDuration, transitionDurationBack, timeSpan);
        instance.menuTimeIsActive = true;
        return instance.menuTimeBehaviour.id;
    }

    /// <summary>Eases a request back to 1. A handle that matches nothing is ignored.</summary>
    public static void ResetTime(Guid id)
    {
        if (instance.menuTimeIsActive && instance.menuTimeBehaviour.id == id)
            instance.menuTimeBehaviour.ResetToNormal();
        else
            instance._timeBehaviours.Find(request => request.id == id)?.ResetToNormal();
    }

    public static void ResetAll()
    {
        if (instance.menuTimeIsActive)
            instance.menuTimeBehaviour.ResetToNormal();

        foreach (var request in instance._timeBehaviours)
            request.ResetToNormal();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        var sum = 0f;
        var count = 0;
        var menuFactor = 1f;

        if (menuTimeIsActive)
        {
            menuTimeBehaviour.UpdateTime();
            sum = menuTimeBehaviour.currentMultiplier;
            count = 1;
            menuTimeIsActive = menuTimeBehaviour.state != TimeBehaviour.Phase.Done;
            if (menuTimeBehaviour.state == TimeBehaviour.Phase.Holding)
                menuFactor = menuTimeBehaviour.currentMultiplier;
        }

        for (var i = 0; i < _timeBehaviours.Count; i++)
        {
            var request = _timeBehaviours[i];
            request.UpdateTime();
            if (request.state == TimeBehaviour.Phase.Done)
                _timeBehaviours.RemoveAt(i--);
            else
                sum += menuFactor * request.currentMultiplier;
        }

        count += _timeBehaviours.Count;
        timeScale = count == 0 ? 1 : sum / count;
        Clock.Scale = timeScale > 0 ? timeScale : 0;
    }

    // Counted rather than random, so that filing a request does not disturb a replay.
    private static Guid NextHandle() => new(++requestsFiled, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    private void OnSceneLoaded(Scene scene)
    {
        if (resetTimeScaleOnSceneLoad)
            ResetAll();
    }
}
