using Util;

namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Shakes a transform about its parent's origin: at full strength for half the time, then dying away.</summary>
public class NuvraShake : Component
{
    public ShakeConfig shakeConfig;
    public Transform target = null!;

    private Vector3? _rest;

    public void PlayShake() => PlayShake(shakeConfig);

    public void PlayShake(ShakeConfig config) => PlayShake(config.duration, config.speed, config.magnitude);

    public void PlayShake(float duration, float speed, float magnitude)
    {
        StopAllRoutines();
        Settle();
        StartRoutine(Shake(duration, speed, magnitude));
    }

    protected override void OnDisable() => Settle();

    private IEnumerator<Wait> Shake(float duration, float speed, float magnitude)
    {
        var rest = target.LocalPosition;
        _rest = rest;
        var start = Dice.Range(-1000f, 1000f);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            var along = start + elapsed / duration * speed;
            var strength = magnitude * (1 - Maths.Clamp01(2 * elapsed / duration - 1));
            var noise = new Vector2(Noise.GetNoise(along, 0, 0), Noise.GetNoise(0, along, 0));
            target.LocalPosition = ((2 * noise - Vector2.One) * strength).WithZ(rest.Z);
            yield return Wait.Frame;
        }

        Settle();
    }

    // Also ends a shake that is cut short, or the next one would take the displaced position for its rest.
    private void Settle()
    {
        if (_rest is { } rest)
            target.LocalPosition = rest;

        _rest = null;
    }
}
