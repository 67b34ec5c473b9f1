namespace Gridlark.Transitions;

/// <summary>Tells the music, by being enabled, that the way to the manager's office has begun.</summary>
public sealed class OfficeTransition : Component
{
    public delegate void OfficeTransitionEvent();

    public static event OfficeTransitionEvent? OnOfficeTransitionStart;

    protected override void OnEnable() => OnOfficeTransitionStart?.Invoke();
}
