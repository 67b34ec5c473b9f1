namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>A camera shake for event lists and clips to set off.</summary>
public class CameraShakeCall : Component
{
    public ShakeConfig shakeConfig;

    public void PlayShake() => CameraShake.PlayShake(shakeConfig);
}
