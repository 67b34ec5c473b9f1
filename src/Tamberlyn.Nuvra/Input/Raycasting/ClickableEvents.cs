using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraTools.Raycasting.Events;

/// <summary>A clickable that sets an animation trigger when clicked, and takes no press after that.</summary>
public sealed class ClickableEvents : BasicClickableEvent
{
    public GraphPlayer[] animator = [];
    public string animationTriggerName = "";
    public bool completedEvent;

    protected override void TriggerPointerDown()
    {
        if (!completedEvent)
            base.TriggerPointerDown();
    }

    protected override void CompleteEvent()
    {
        base.CompleteEvent();
        completedEvent = true;
        foreach (var player in animator)
            player.SetTrigger(animationTriggerName);
    }
}
