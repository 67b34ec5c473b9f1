using Tamberlyn.Engine.Animation;

namespace Tamberlyn.Behaviours.Animations;

/// <summary>Holds the whole graph still for a random moment on entering a state, so that neighbours fall out of step.</summary>
public class AnimationDelay : StateBehaviour
{
    /// <summary>The longest hold, in seconds.</summary>
    public float delayRange = 0.5f;

    public float defaultTimeSpeed = 1;

    private float currentTime;
    private float maxTime;
    private bool active;

    public override void OnEnter(GraphPlayer player)
    {
        currentTime = 0;
        maxTime = Dice.Range(0, delayRange);
        player.Speed = 0;
        active = true;
    }

    public override void OnUpdate(GraphPlayer player)
    {
        if (!active)
            return;

        currentTime += Clock.Delta;
        if (currentTime >= maxTime)
            Release(player);
    }

    public override void OnExit(GraphPlayer player) => Release(player);

    private void Release(GraphPlayer player)
    {
        player.Speed = defaultTimeSpeed;
        active = false;
    }
}
