namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Covers the screen to whatever degree it is told, easing there or at once.</summary>
public sealed class SceneFadingTransition : ScreenCover
{
    public float fadeSpeed = 0.8f;
    public bool useLerp = true;

    private float targetNormal;

    public void SetTargetFade(float normal) => targetNormal = normal;

    protected override void OnStart() => targetNormal = 0;

    protected override void OnLateFrame() =>
        alpha = Maths.Clamp01(useLerp ? Maths.Lerp(alpha, targetNormal, fadeSpeed * Clock.Delta) : targetNormal);
}
