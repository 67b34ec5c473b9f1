using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Fades the whole screen at a steady rate, in game time.</summary>
public sealed class SceneFading : ScreenCover, ISceneFading
{
    private const float Invisible = 0.01f;

    /// <summary>Whether the scene starts covered and clears, rather than clear.</summary>
    public bool fadeOnStart = true;

    public float fadeSpeed = 0.3f;
    public float fadeDelay;

    /// <summary>Whether the fade stands still until <see cref="conditionObect"/> is met.</summary>
    public bool hasDelayCondition;
    public ICondition? conditionObect;

    private int fadeDirection = -1;
    private float targetAlpha;
    private bool canFade;

    public float FadeSpeed => fadeSpeed;

    public ICondition? condition => conditionObect;

    protected override bool IsDrawn => fadeDirection > 0 || alpha >= Invisible;

    public float BeginFade(int direction) => BeginFade(direction, fadeDelay);

    public float BeginFade(int direction, float delayOverride)
    {
        CancelCalls(nameof(AllowFade));
        canFade = delayOverride <= 0;
        if (!canFade)
            CallLater(AllowFade, delayOverride);

        fadeDirection = direction;
        targetAlpha = direction < 0 ? 0 : 1;
        return fadeSpeed;
    }

    /// <summary>Covers the screen.</summary>
    public void FadeIn() => BeginFade(1);

    /// <summary>Clears the screen.</summary>
    public void FadeOut() => BeginFade(-1);

    public void SetAlpha(float val) => alpha = val;

    public void AllowFade() => canFade = true;

    protected override void OnStart()
    {
        if (fadeOnStart)
            FadeOut();
        else
            alpha = 0;
    }

    protected override void OnFrame()
    {
        if (!canFade || (hasDelayCondition && condition is { conditionMet: false }))
            return;

        alpha = Maths.MoveTowards(alpha, targetAlpha, fadeSpeed * Clock.Delta);
        canFade = alpha != targetAlpha;
    }
}
