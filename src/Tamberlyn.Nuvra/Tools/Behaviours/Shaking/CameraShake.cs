namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Lets anything play the <see cref="Behaviours.NuvraShake"/> on this object. The scene must have one.</summary>
public class CameraShake : Component
{
    public static CameraShake Instance { get; private set; } = null!;

    public NuvraShake NuvraShake { get; private set; } = null!;

    public static void PlayShake() => Instance.NuvraShake.PlayShake();

    public static void PlayShake(ShakeConfig config) => Instance.NuvraShake.PlayShake(config);

    public static void PlayShake(float duration, float speed, float magnitude) => Instance.NuvraShake.PlayShake(duration, speed, magnitude);

    protected override void OnCreate()
    {
        Instance = this;
        NuvraShake = Require<NuvraShake>();
    }
}
