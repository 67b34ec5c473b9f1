namespace Tamberlyn.NuvraTools.Raycasting.Events;

/// <summary>A clickable that does nothing but invoke its event lists.</summary>
public class BasicClickableEvent : ClickableEventBase;
