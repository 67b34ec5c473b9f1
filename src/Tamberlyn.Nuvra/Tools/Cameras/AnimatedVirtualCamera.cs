using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Switches a shot on and sets off the animation that moves it.</summary>
public sealed class AnimatedVirtualCamera : Component
{
    public SceneObject camera = null!;
    public GraphPlayer animator = null!;
    public string animationTrigger = "AnimateCamera";

    /// <summary>Seconds between showing the shot and animating it.</summary>
    public int delay;

    public void PlayCameraAnimation()
    {
        camera.SetActive(true);
        if (delay <= 0)
            TriggerAnimation();
        else
            CallLater(TriggerAnimation, delay);
    }

    public void TriggerAnimation() => animator.SetTrigger(animationTrigger);

    public void StopCamera() => camera.SetActive(false);

    protected override void OnStart() => StopCamera();
}
