namespace Tamberlyn.Engine.UI;

/// <summary>Cuts what is drawn under its object, and what the pointer can reach there, to the object's upright bounds.</summary>
public sealed class ClipArea : Component;
