namespace Tamberlyn.NuvraUI;

/// <summary>Shows, in a way of its own, the states of the interactive element above it.</summary>
public abstract class NuvraInteractionBase : Component
{
    /// <summary>The driven object; the element's own when not set.</summary>
    public ElementProperties? elementProperties;

    public ElementProperties ElProp => this.Cached(ref elementProperties);

    public virtual bool ShowUI { get; set; } = true;

    public virtual bool IsSelected { get; set; }

    public virtual bool IsInteractable { get; set; } = true;

    public virtual bool IsHovering { get; set; }

    public virtual bool PointerDown { get; set; }

    public abstract void InteractionCall(UIInteractions interaction);

    /// <summary>Takes on the shown or hidden look at once.</summary>
    public abstract void ShowOnAwake(bool show);
}
